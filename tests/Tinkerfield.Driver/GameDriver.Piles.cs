namespace Tinkerfield.Driver;

// Crowds of placed objects: the scenes that show the game at its limits.
public sealed partial class GameDriver
{
    private const int PileColumns = 100;
    private const float PilePitch = 2.3f;
    private const int FigureColumns = 15;
    private const float FigurePitch = 4;

    /// <summary>How wide a pile of <see cref="PlacePile"/> is, so that piles can be set apart.</summary>
    public const float PileWidth = PileColumns * PilePitch;

    /// <summary>
    /// Staggered rows of crates, every third one a steel ball, centred on <paramref name="centre"/> and hanging above
    /// the ground. Placed as a double tap places, beyond the shape limit if need be.
    /// </summary>
    public List<tumbleGameObject> PlacePile(int count, float centre = 0) =>
        PlaceMany(count, i => (i % 3 == 0 ? Props.SteelBall : Props.Crate, new Vector2(
            centre + (i % PileColumns - PileColumns / 2 + i / PileColumns % 3 * 0.2f) * PilePitch,
            4 + i / PileColumns * PilePitch)));

    /// <summary>Rows of figures in the air, centred on x = 0.</summary>
    public List<object_ragdollParent> PlaceFigures(int count) =>
        [.. PlaceMany(count, i => (Figures.Ragdoll, new Vector2(
                (i % FigureColumns - FigureColumns / 2) * FigurePitch, 8 + i / FigureColumns * 2 * FigurePitch)))
            .Select(figure => figure.Require<object_ragdollParent>())];

    private List<tumbleGameObject> PlaceMany(int count, Func<int, (Template Template, Vector2 At)> item)
    {
        var limit = GameVariables.maxShapes;
        GameVariables.maxShapes = int.MaxValue;
        try
        {
            List<tumbleGameObject> placed = [];
            for (var i = 0; i < count; i++)
            {
                var (template, at) = item(i);
                var created = InstantiationManager.Instance.CreateNewObject(at, template, true, false, false)
                    ?? throw new DriverException($"The game refused to create {template.Name} number {i + 1}.");
                placed.Add(created.Require<tumbleGameObject>());
            }

            RunFrames(2);
            return placed;
        }
        finally
        {
            GameVariables.maxShapes = limit;
        }
    }
}
