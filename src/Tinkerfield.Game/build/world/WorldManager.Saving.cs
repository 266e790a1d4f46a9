/*
 * Converts landscapes between live splines and the plain point tables that SplineHolder keeps for
 * a level. A table's place in the list says which landscape it is: 0 is the ground, 1 the moon,
 * and later ones are the player's. PreLoadProcessing should run before LoadLandscapeSplines, which
 * creates a new landscape for each later table and would otherwise add them to the old ones.
 */
using SavedLandscape = System.Collections.Generic.Dictionary<int, System.Numerics.Vector3[]>;

namespace Tinkerfield.Game.Build;

public partial class WorldManager
{
    private const int GroundIndex = 0;
    private const int BuiltInCount = 2;

    /// <summary>Challenges and downloads are only played, so their ground needs no spare points to edit.</summary>
    private static bool ThinsGround =>
        GameVariables.challengeIsLoaded || GameManager.instance.currentState == GameManager.States.LoadScenario;

    /// <summary>Removes the player's landscapes, before a level is loaded.</summary>
    public void PreLoadProcessing()
    {
        // The markers are not children of the landscapes, so they have to go before the list that
        // leads to them is cut.
        foreach (var landscape in LandscapeSplines.Skip(BuiltInCount))
            landscape.OrNone()?.DeleteSplineControls();
        LandscapeSplines = [.. LandscapeSplines.Take(BuiltInCount)];
        foreach (var landscape in landscapeSplinesParent.Owner.Children.ToArray())
            landscape.Destroy();
    }

    public void SaveLandscapeSplines()
    {
        var record = SplineHolder.instance.landscapeSplines;
        record.Clear();
        record.AddRange(LandscapeSplines.Where(landscape => landscape.Exists())
            .Select(landscape => Describe(landscape.splineShape)));
    }

    public void LoadLandscapeSplines()
    {
        foreach (var (index, saved) in SplineHolder.instance.landscapeSplines.Index())
        {
            // A damaged built-in landscape keeps the shape it has, and a damaged one of the
            // player's is not created at all.
            if (!IsWhole(saved))
            {
                Log.Warning($"Landscape {index} of this level is damaged and was left out.");
                continue;
            }

            var landscape = index < BuiltInCount ? LandscapeSplines[index] : CreateNewLandscapeSpline(Vector2.Zero);
            Restore(landscape.splineShape, saved, thinned: index == GroundIndex && ThinsGround);
            // The collider is built from the restored points, so this has to follow Restore. A new
            // landscape is initialised for the second time here but is listed only once.
            landscape.Initialise();
        }
    }

    /// <summary>False for a point that lies inside a level stretch of ground at the default height.</summary>
    public bool CanLoadOptimisedSplinePoint(int key, SavedLandscape saved)
    {
        // The last point is kept, which also stops key + 1 from running past the end. If points 6,
        // 7 and 8 are all at the default height, 7 is dropped; if 8 is raised, 7 stays to hold the
        // foot of the slope.
        return key == saved.Count - 1 || !(IsLevel(key - 1) && IsLevel(key) && IsLevel(key + 1));

        bool IsLevel(int point) => saved[point][0].Y == DefaultLandscapeHeight;
    }

    /// <summary>
    /// Only the out-handle is stored, because Restore passes it to SplinePoint.Smooth to make the
    /// whole point.
    /// </summary>
    private static SavedLandscape Describe(Spline shape) => Enumerable.Range(0, shape.Count)
        .ToDictionary(i => i, i => new[] { shape.WorldPosition(i).WithZ(), shape[i].Out.WithZ() });

    /// <summary>
    /// The keys must run from 0 without a gap, each with exactly two finite vectors. Three points
    /// keyed 0, 1 and 3 fail, because 2 is missing.
    /// </summary>
    internal static bool IsWhole(SavedLandscape? saved) =>
        saved is { Count: >= SimpleRuntimeEditor.FewestPoints } && Enumerable.Range(0, saved.Count).All(key =>
            saved.GetValueOrDefault(key) is [var position, var handle] && position.IsFinite() && handle.IsFinite());

    private void Restore(Spline shape, SavedLandscape saved, bool thinned)
    {
        shape.Clear();
        for (int key = 0; key < saved.Count; key++)
        {
            if (!thinned || key < BuiltInLandscapes.Corners || CanLoadOptimisedSplinePoint(key, saved))
                shape.Add(SplinePoint.Smooth(shape.Transform.ToLocal(saved[key][0].XY()), saved[key][1].XY()));
        }
    }
}
