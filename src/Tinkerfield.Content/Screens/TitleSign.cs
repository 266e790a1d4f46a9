namespace Tinkerfield.Content.Screens;

/// <summary>The game's name in toy blocks, which drop onto a floating girder, and the toys below.</summary>
internal static class TitleSign
{
    private const string Word = "tinkerfield";
    private const float BlockSize = 2.75f, BlockPitch = 2.86f;
    private const float GirderHeight = 18.4f, DropHeight = 2.5f, DropStagger = 0.9f;
    private const float Ground = 1.35f;
    private static readonly Vector2 GirderSize = new(33.6f, 0.85f);

    /// <summary>Where the title's props stand on a narrow display; standing there always keeps them centred.</summary>
    private static readonly Vector2 Origin = new(2, 0);

    public static IEnumerable<Sprite> Letters => Word.Select(letter => Assets.Require<Sprite>($"title/block-{letter}"));

    /// <summary>Heights are above the ground. The middle is left to the menu.</summary>
    private static (Template Template, float X, float Height)[] Toys =>
    [
        (Props.Crate, -15.1f, 1), (Props.Crate, -12.9f, 1), (Props.Crate, -14, 3.1f), (Props.BeachBall, -10.2f, 9),
        (Figures.Ragdoll, -14, 6.25f),
        (WheeledVehicles.Car.Placeable().flippedObject!, 13.2f, 5), (Props.Barrel, 13.6f, 9.5f),
    ];

    private static Template Block => Design.Prop(
        "Letter Block", "5d0f6a0e-3c1b-4f52-9a7e-8b2c41d7e903", hitPoints: 100, cost: 1, prop => prop
            .Sprite("title/block-t").Box(BlockSize, BlockSize).Material(Materials.Wood).Mass(3));

    public static void AddTo(SceneObject props)
    {
        props.Transform.Position = Origin;
        var girder = props.AddChild("Girder");
        girder.Transform.Position = new Vector2(0, GirderHeight);
        girder.Add<SpriteVisual>(picture => picture.Sprite = Assets.Require<Sprite>("title/girder"));
        girder.Add<BoxCollider>(box => box.Size = GirderSize);

        foreach (var (place, letter) in Letters.Index())
        {
            float x = (place - (Word.Length - 1) / 2f) * BlockPitch;
            var block = AddProp(props, Block, x, GirderHeight + DropHeight + place * DropStagger);
            block.Require<SpriteVisual>().Sprite = letter;
        }

        foreach (var (template, x, height) in Toys)
            AddProp(props, template, x, Ground + height);
    }

    /// <summary>A prop that the player can throw about, but neither break nor be charged shapes for.</summary>
    private static SceneObject AddProp(SceneObject props, Template template, float x, float y)
    {
        var prop = template.Instantiate(new Vector2(x, y), parent: props);
        foreach (var member in prop.GetAllInTree<tumbleGameObject>(includeInactive: true))
        {
            member.isDestroyable = member.takesImpactDamage = false;
            member.isTitleScreenObject = true;
            member.Get<tumbleToyObject>()?.canBeSelected = false;
            member.Owner.Add<IgnoreShapeCounter>();
            member.Owner.Add<ResetForTitleScreen>();
        }

        return prop;
    }
}
