namespace Tinkerfield.Content.Screens;

/// <summary>The game's name in toy blocks, which drop onto a floating girder and can be pulled about.</summary>
internal static class TitleSign
{
    private const string Word = "tinkerfield";
    private const float BlockSize = 2.75f, BlockPitch = 2.9f;
    private const float GirderHeight = 18.6f, DropHeight = 3;
    private static readonly Vector2 GirderSize = new(33.6f, 0.85f);

    /// <summary>Where the title's props stand on a narrow display; standing there always keeps them centred.</summary>
    private static readonly Vector2 Origin = new(2, 0);

    public static IEnumerable<Sprite> Letters => Word.Select(letter => Assets.Require<Sprite>($"title/block-{letter}"));

    public static void AddTo(SceneObject props)
    {
        props.Transform.Position = Origin;
        var girder = props.AddChild("Girder");
        girder.Transform.Position = new Vector2(0, GirderHeight);
        girder.Add<SpriteVisual>(picture => picture.Sprite = Assets.Require<Sprite>("title/girder"));
        girder.Add<BoxCollider>(box => box.Size = GirderSize);

        foreach (var (place, letter) in Letters.Index())
            AddBlock(props, letter, place);
    }

    private static void AddBlock(SceneObject props, Sprite letter, int place)
    {
        var block = props.AddChild("Letter");
        float x = (place - (Word.Length - 1) / 2f) * BlockPitch;
        block.Transform.Position = new Vector2(x, GirderHeight + DropHeight + place);
        block.Add<SpriteVisual>(picture => picture.Sprite = letter);
        block.Add<Body>();
        block.Add<BoxCollider>(box => box.Size = new Vector2(BlockSize));
        block.Add<ResetForTitleScreen>();
    }
}
