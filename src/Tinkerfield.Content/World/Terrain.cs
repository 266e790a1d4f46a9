/*
 * Builds the solid parts of the world and hands them to WorldManager. The ground, the moon and the
 * template for new islands go through Landscape, which attaches body, collider, spline and editor,
 * and then Dressed, which sets the materials and returns the spline. For ground and moon, BuiltIn
 * wraps Landscape and swaps the filled polygon for a thick edge. Walls are made apart from this,
 * as a box collider plus a separate tiled picture.
 */
namespace Tinkerfield.Content.World;

/// <summary>
/// What is solid in the world: the walls, the ground, the moon and the landscapes that the player adds.
/// </summary>
internal static class Terrain
{
    private const string Ground = "Ground";
    private const int ControlSpacing = 20;
    private const int PlayerLandscapeOrder = 0, GroundOrder = 1, WallOrder = 2;
    private const float MoonEdgeWidth = 4, WallStripeWidth = 2, WallPictureWidth = 20;

    public static void Add(SceneObject parent, WorldManager world, EnvironmentLook look)
    {
        // One object serves as the parent of the editing markers for the ground, the moon and the
        // islands alike.
        var markers = parent.AddChild("Landscape markers").Transform;
        world.controlSpacing = ControlSpacing;
        world.leftBorder = Wall(parent, "Left wall", side: -1);
        world.rightBorder = Wall(parent, "Right wall", side: 1);

        var ground = BuiltIn(parent.AddChild("Ground"), markers, look.GroundSurface);
        ground.isMainLandscape = ground.Require<object_landscape>().mainLandscape = true;
        world.worldLandscapeSpline = Dressed(ground, look.GroundFill, look.InvertedEdge, look.EdgeWidth);

        // Golf lets the view sink below the ground, which must not end in sky.
        ground.Require<SplineVisual>().FillsBelow = true;

        var moon = BuiltIn(parent.AddChild("Moon"), markers, Materials.GroundMoon);
        moon.isMoonLandscape = true;

        // The moon's surface faces down, so its thick edge is sunk upwards.
        moon.Require<EdgeCollider>().Offset = new Vector2(0, 0.3f);
        world.moonLandscapeSpline =
            Dressed(moon, WorldArt.Material("moon/ground", scale: 2), WorldArt.Inverted("moon/edge"), MoonEdgeWidth);

        world.landscapeSplinesParent = parent.AddChild("Landscapes").Transform;
        world.LandscapeSplinePrefab = new Template("Landscape", root => Island(root, markers, look));
    }

    /// <summary>A new landscape is a small floating island.</summary>
    private static void Island(SceneObject root, Transform markers, EnvironmentLook look)
    {
        var island = Landscape(root, markers, look.GroundSurface, PlayerLandscapeOrder);
        island.doNotAddToWorldSplines = true;
        var shape = Dressed(island, look.GroundFill, look.Edge, look.EdgeWidth);
        // The points run clockwise from the top, from -7 to 7 across and from 2.4 down to -3.6,
        // which is why an island takes the plain edge where the ground and moon take the inverted
        // one.
        shape.Add(SplinePoint.Smooth(new Vector2(0, 2.4f), new Vector2(3, 0)));
        shape.Add(SplinePoint.Smooth(new Vector2(7, 0.4f), new Vector2(0, -2)));
        shape.Add(SplinePoint.Smooth(new Vector2(0, -3.6f), new Vector2(-3, 0)));
        shape.Add(SplinePoint.Smooth(new Vector2(-7, 0.4f), new Vector2(0, 2)));
    }

    private static SimpleRuntimeEditor BuiltIn(SceneObject owner, Transform markers, tumblePhysicsMaterial surface)
    {
        var landscape = Landscape(owner, markers, surface, GroundOrder);
        // Landscape has just added this polygon. Switching it off and setting the spline to Edge
        // belong together, or the spline would go on shaping a collider that is disabled.
        owner.Require<PolygonCollider>().Enabled = false;
        // Sunk by 0.4 with a radius of 0.5, the edge's upper side stands 0.1 above the line on
        // level ground.
        owner.Add<EdgeCollider>(edge => (edge.Radius, edge.Offset) = (0.5f, new Vector2(0, -0.4f)));
        owner.Require<Spline>().Collision = SplineCollision.Edge;
        return landscape;
    }

    private static SimpleRuntimeEditor Landscape(
        SceneObject owner, Transform markers, tumblePhysicsMaterial surface, int order)
    {
        owner.Tag = Ground;
        owner.Layer = Layers.Index(Ground);
        owner.Add<Body>(body => body.Kind = BodyKind.Static);
        owner.Add<PolygonCollider>();
        owner.Add<Spline>(shape => (shape.Collision, shape.Surface) = (SplineCollision.Polygon, surface.Material));
        owner.Add<SplineVisual>(picture => (picture.SortingLayer, picture.Order) = (SortingLayers.Landscape, order));
        owner.Add<IgnoreShapeCounter>();
        owner.Add<object_landscape>(landscape =>
        {
            // The name is read here, so the owner must already have its final one.
            landscape.friendlyName = owner.Name;
            landscape.isParent = landscape.isSimpleObject = landscape.isKinematicOnly = landscape.canAttachJoint = true;
            landscape.canBeMultiSelected = landscape.canChangeColour = false;
            landscape.standardMaterial = surface;
        });
        return owner.Add<SimpleRuntimeEditor>(editor =>
        {
            editor.controlParent = markers;
            // Point markers have the higher order, so a point stays on top where it overlaps a
            // handle's marker.
            editor.controlPointPrefab = Marker("point-marker", order: 2);
            editor.handleControlPointPrefab = Marker("handle-marker", order: 1);
            editor.handleLinePrefab = HandleLine();
        });
    }

    private static Spline Dressed(SimpleRuntimeEditor landscape, Material fill, Material edge, float edgeWidth)
    {
        // Both components come from Landscape, which must therefore have run on this object first.
        var picture = landscape.Require<SplineVisual>();
        (picture.Material, picture.EdgeMaterial, picture.EdgeWidth) = (fill, edge, edgeWidth);
        return landscape.Require<Spline>();
    }

    private static Template Marker(string art, int order) =>
        new(art, marker => marker.Showing(WorldArt.Sprite(art), SortingLayers.Foreground, order));

    private static Template HandleLine() => new("Handle line", root => root.Add<LineVisual>(line =>
    {
        line.SortingLayer = SortingLayers.Foreground;
        line.UseWorldSpace = true;
        line.StartWidth = line.EndWidth = 0.12f;
        line.StartColour = line.EndColour = Colour.Hex("#232a3b");
    }));

    /// <summary>
    /// A wall is stretched to the world's height, so its masonry is a separate object that keeps its scale.
    /// </summary>
    private static SceneObject Wall(SceneObject parent, string name, int side)
    {
        var wall = parent.AddChild(name);
        // The offset puts the box wholly on the outer side of its origin: x from -1 to 0 on the
        // left, 0 to 1 on the right. The inner face thus stays at the origin however the wall is
        // stretched. The height of 1.1 leaves 0.05 to spare at each end.
        wall.Add<BoxCollider>(box => (box.Size, box.Offset) = (new Vector2(1, 1.1f), new Vector2(side / 2f, 0)));

        float face = side * (GameVariables.worldSizeX / 2 - WorldManager.BorderInset);
        // The picture runs 20 outwards from the inner face and 20 past the world's bottom and top.
        // On the left the second corner lies left of the first, so the corners are not in minimum
        // and maximum order.
        var extent = Area.Between(
            new Vector2(face, -WallPictureWidth),
            new Vector2(face + side * WallPictureWidth, GameVariables.worldSizeY + WallPictureWidth));
        // Tiling turns the edge off, so the stripe has to be switched on afterwards.
        var masonry = parent.AddChild($"{name} masonry")
            .Tiling(WorldArt.Material("wall"), extent, SortingLayers.Landscape, WallOrder);
        (masonry.HasEdge, masonry.EdgeMaterial, masonry.EdgeWidth) =
            (true, WorldArt.Material("wall-edge"), WallStripeWidth);
        return wall;
    }
}
