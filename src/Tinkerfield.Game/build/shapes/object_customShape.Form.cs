/*
 * Turns WorldCoords into a drawn outline, a matching collider and a mass. TakeForm serves a new
 * stroke and goes through RebuildForm, which cuts the points down to usable ones, has ShapeManager
 * lay the spline, then calls Dress and FitCollider. Recolour and the layer setters touch only the
 * visual and the stored values.
 */
namespace Tinkerfield.Game.Build;

// The outline, the collider that follows it, and the look.
public partial class object_customShape
{
    private const int MostPoints = 10_000;
    private const float FarthestPoint = 10_000;
    private const float ThinnestLine = 0.05f, ThickestLine = 100;
    private const float LeastMass = 0.25f;

    [Authored] private Colour colour = Colour.White;

    public override float Red { get => colour.R; set => Recolour(colour with { R = value }); }

    public override float Green { get => colour.G; set => Recolour(colour with { G = value }); }

    public override float Blue { get => colour.B; set => Recolour(colour with { B = value }); }

    public override int SortingOrder { get => savedSortingOrder; set => SetSortingOrder(value); }

    public void SetSortingOrder(int newVal) => Require<SplineVisual>().Order = savedSortingOrder = newVal;

    /// <summary>Negative layers lie one lower than asked.</summary>
    public override void HandleChangeDisplayLayer(int newVal) =>
        SortingOrder = layerOffset = newVal < 0 ? newVal - 1 : newVal;

    /// <summary>Makes a newly drawn shape of its points, weighs it, and puts it into the build state.</summary>
    public void TakeForm(Colour firstColour)
    {
        (colour, savedPos) = (firstColour, Transform.Position);
        // Places the shape by savedPos when it hangs under the common build parent, so savedPos
        // has to be set before this.
        RebuildForm();

        var body = Require<Body>();
        (Require<Collider>().Density, body.UseAutoMass) = (massPerArea, true);
        // The body derives its mass from the collider's area and density, so this needs the
        // rebuilt collider. A mass of 0.1 is raised to 0.25.
        var mass = MathF.Max(body.Mass, LeastMass);
        KinematicsOn();
        Mass = mass;
    }

    private void RebuildForm()
    {
        // The points may come from a file. The comparison also drops what is not a number.
        WorldCoords = [.. (WorldCoords ?? []).Where(point => point.Length() < FarthestPoint).Take(MostPoints)];

        // A decal that was copied with its host is already in its place.
        var isPlacedAlone = Owner.Parent == EnterBuildMode.instance.gameObjectParent && savedPos.IsFinite();
        var path = Require<Spline>();
        path.IsClosed = !lineShape;
        ShapeManager.instance.RecreateShapeOnLoad(
            path, WorldCoords, isPlacedAlone ? savedPos.WithZ() : Transform.Position3);
        // Sets the edge width that FitCollider reads for a line, so it has to run first.
        Dress();
        FitCollider(path);
        numberOfShapes = Require<Collider>().ShapeCount;
        CountShapes();
    }

    private void FitCollider(Spline path)
    {
        // For a circle the first point's distance from the local origin is the radius: (0, 2)
        // gives 2. One below ThinnestLine loses its circle collider and goes on as a polygon.
        if (Get<CircleCollider>() is { } circle && WorldCoords.Count > 0)
        {
            Get<PolygonCollider>()?.DestroyNow();
            circle.Radius = WorldCoords[0].Length();
            if (circle.Radius >= ThinnestLine)
                return;

            circle.DestroyNow();
        }

        var polygon = Owner.GetOrAdd<PolygonCollider>();
        // A line collides as a band: an edge width of 0.4 puts 0.2 on either side of the path.
        polygon.Points = lineShape && WorldCoords.Count > 1
            ? ShapeOutlines.Band(WorldCoords, Require<SplineVisual>().EdgeWidth / 2)
            : [.. WorldCoords];
        // A count of zero means the collider could make nothing of the points. The sliver then
        // replaces both collider and drawn path, so that they still agree.
        if (polygon.ShapeCount > 0)
            return;

        polygon.Points = ShapeOutlines.Sliver(WorldCoords);
        path.SetCorners(polygon.Points);
    }

    private void Recolour(Colour newColour)
    {
        var picture = Require<SplineVisual>();
        picture.FillColour = colour = newColour;
        if (lineShape)
            picture.EdgeColour = colour;
    }

    private void Dress()
    {
        var picture = Require<SplineVisual>();
        (picture.HasFill, picture.HasEdge) = (!lineShape, lineShape || showOutline);
        // A width out of range, or not a number, becomes the thinnest one and is not clamped: 250
        // gives 0.05.
        if (lineShape)
            picture.EdgeWidth = lineWidth is >= ThinnestLine and <= ThickestLine ? lineWidth : ThinnestLine;
        picture.Material = TextureChooserManager.instance.GetMaterialFromString(lineShape, texture);
        Recolour(colour);
    }
}
