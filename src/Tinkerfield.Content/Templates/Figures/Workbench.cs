namespace Tinkerfield.Content.Templates;

/// <summary>Holds a figure maker and the sprites that it works from, until the figure is assembled.</summary>
internal sealed class Workbench(Piece<object_ragdollParent> figure, string artFolder)
{
    private readonly SceneObject bench = figure.Owner.AddChild("Workbench");

    /// <summary>A limb that hangs down from its joint, rounded at both ends so that it slides over things.</summary>
    public static (float X, float Y)[] Bone(float length, float radius)
    {
        var corner = radius / 2;
        return
        [
            (-radius, corner), (-radius, -length - corner), (-corner, -length - radius), (corner, -length - radius),
            (radius, -length - corner), (radius, corner), (corner, radius), (-corner, radius),
        ];
    }

    public static (float X, float Y)[] Octagon(float radius, (float X, float Y) centre) =>
    [
        .. Enumerable.Range(0, 8).Select(corner => radius * Maths.Direction(45 * corner + 22.5f))
            .Select(point => (centre.X + point.X, centre.Y + point.Y)),
    ];

    public TMaker Maker<TMaker>(tumblePhysicsMaterial material) where TMaker : FigureMaker, new() =>
        bench.Add<TMaker>(maker => (maker.ragdollName, maker.ragdollMaterial) = (figure.Object.friendlyName, material));

    /// <summary>A part's sprite with its outline, and the mirror image of both.</summary>
    public (SceneObject Own, SceneObject Reversed) Part(string art, (float X, float Y) at, (float X, float Y)[] outline)
    {
        return (Facing(new Side(false)), Facing(new Side(true)));

        SceneObject Facing(Side side)
        {
            var part = bench.AddChild(art);
            part.Transform.Position = side.Point(at);
            part.Add<SpriteVisual>(picture => picture.Sprite = side.Sprite($"figures/{artFolder}/{art}"));
            part.Add<PolygonCollider>(shape => shape.Points = [.. outline.Select(side.Point)]);
            return part;
        }
    }

    /// <summary>Has the maker assemble the figure, and clears the bench away.</summary>
    public List<Piece<object_ragdollChildren>> Finish(FigureMaker maker)
    {
        var parts = maker.Assemble(figure.Object, figure.Side.IsMirrored);
        bench.DestroyNow();
        return parts.ConvertAll(figure.Adopt);
    }
}
