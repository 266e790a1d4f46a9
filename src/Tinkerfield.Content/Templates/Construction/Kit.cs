/*
 * Describes the girders, the plate and the triangle that snap together, all through one recipe,
 * Piece. The caller supplies the collider's outline and the sides that take joins; Piece derives
 * cost, mass and join counts from the width and height, then AddJoins puts a trigger child on each
 * unit of those sides. The shelf also carries the drawn shapes and the player's joint as unlisted
 * templates, which makes them findable by name but keeps them out of the menu.
 */
using JointPos = Tinkerfield.Game.Build.component_ConstructJoin.JointPos;

namespace Tinkerfield.Content.Templates;

/// <summary>The construction kit: pieces on a grid of whole units, with a join point in every unit of edge.</summary>
public static class Kit
{
    private const float BreakForce = 400;
    private const float BreakTorque = 2000;
    /// <summary>
    /// Joins on one edge are 1 apart and those either side of a corner about 0.71, so circles 0.44
    /// across never overlap within a piece.
    /// </summary>
    private const float JoinRadius = 0.22f;
    /// <summary>
    /// Applied to width times height, not to the true outline: the 4 x 1 girder, the plate and the
    /// triangle all get a mass of 2.
    /// </summary>
    private const float MassPerArea = 0.5f;

    public static Shelf Shelf => new(MenuCategory.Construction, [ShortGirder, Girder, LongGirder, Plate, Triangle])
    {
        Unlisted = [.. DrawnShapes.Templates, .. PlayerJoints.Templates],
    };

    public static Template ShortGirder =>
        Block("Short Girder", "05eca394-932e-49c1-a4fd-c78b697e5676", "short-girder", 2, 1);

    public static Template Girder => Block("Girder", "9cde4f95-0fa7-4782-a1c0-f6241756c470", "girder", 4, 1);

    public static Template LongGirder =>
        Block("Long Girder", "864fa755-74b1-4c6e-9e90-3adadb4fc0c2", "long-girder", 8, 1);

    public static Template Plate => Block("Kit Plate", "d85e68e2-9960-458f-bd37-fd6c079da559", "plate", 2, 2);

    /// <summary>
    /// The slope runs from top left to bottom right, so only the two straight edges take joins, two
    /// on each.
    /// </summary>
    public static Template Triangle => Piece(
        "Kit Triangle", "6b99ccbc-8f6a-4a5a-9759-97f455959949", "triangle", 2, 2, [JointPos.bottom, JointPos.left],
        triangle => triangle.Polygon((-1, 1), (-1, -1), (1, -1)));

    private static Template Block(string name, string classId, string art, int width, int height) =>
        Piece(name, classId, art, width, height, Enum.GetValues<JointPos>(), block => block.Box(width, height));

    private static Template Piece(
        string name, string classId, string art, int width, int height, JointPos[] sides,
        Action<Piece<object_construct>> shape) =>
        Design.Simple<object_construct>(name, classId, hitPoints: 4000, cost: width * height, piece =>
        {
            shape(piece);
            piece.Sprite("kit/" + art).Material(Materials.Metal).Mass(width * height * MassPerArea).ImpactProof()
                .CheckBox("Dynamic Mode", help: true).Set(it =>
                {
                    (it.breakForce, it.breakTorque) = (BreakForce, BreakTorque);
                    (it.constructJoinsX, it.constructJoinsY) = (width, height);
                    (it.topJoins, it.bottomJoins) = (sides.Contains(JointPos.top), sides.Contains(JointPos.bottom));
                    (it.leftJoins, it.rightJoins) = (sides.Contains(JointPos.left), sides.Contains(JointPos.right));
                });
            // The same array sets the four side flags above and the children made here, so the
            // component's flags and counts agree with the joins that exist.
            foreach (var side in sides)
                AddJoins(piece.Owner, side, width, height);
        });

    private static void AddJoins(SceneObject piece, JointPos side, int width, int height)
    {
        // Count is the length of the edge and depth the piece's extent across it: the top of a 4 x
        // 1 girder has 4 joins and a depth of 1.
        var (count, depth) = side is JointPos.top or JointPos.bottom ? (width, height) : (height, width);
        var outward =
            Maths.Direction(side switch { JointPos.right => 0, JointPos.top => 90, JointPos.left => 180, _ => 270 });
        for (var i = 0; i < count; i++)
        {
            var join = piece.AddChild($"Join {side} {i}");
            join.Layer = Layers.Index("ConstructJoins");
            // Centres the row on the edge itself: for that girder's top, 0.5 up and -1.5, -0.5,
            // 0.5 and 1.5 along. Both halves must be fractional, so the vector is multiplied
            // before the division by 2, and the other divisor is 2f.
            join.Transform.LocalPosition = outward * depth / 2 + outward.Perpendicular() * (i - (count - 1) / 2f);
            join.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (JoinRadius, true));
            // Only the picture is switched off; the trigger collider stays enabled.
            join.Showing(Assets.Require<Sprite>("kit/join"), SortingLayers.Objects, 1).Require<SpriteVisual>()
                .Enabled = false;
            join.Add<component_ConstructJoin>(point => point.jointPos = side);
        }
    }
}
