namespace Tinkerfield.Game.Gadgets;

/// <summary>Gives an object one of several looks: a new one at every load, unless it is told to keep it.</summary>
public sealed class AddRandomTexture : Behaviour
{
    private const string KeepRow = "Keep Texture On Load";
    private const float ColliderDelay = 0.1f;

    public List<Sprite> textures = [];

    /// <summary>The outline of each look.</summary>
    public List<PolygonCollider> colliders = [];
    public bool resetPolygonCollider;
    public bool useCustomCollider;
    public bool keepTextureOnLoad;
    public bool initialised;
    public int selectedTex;

    public void ToggleKeepTextureOnLoad() =>
        keepTextureOnLoad = this.FindCheckBox(KeepRow)?.isChecked ?? keepTextureOnLoad;

    protected override void OnFirstFrame()
    {
        this.EnsureCheckBox(KeepRow, "Effect Parameters/KeepTextureOnLoad")
            .Bind(keepTextureOnLoad, _ => ToggleKeepTextureOnLoad(), isEffectOption: true);
        if (textures.Count > 0)
        {
            if (!initialised || !keepTextureOnLoad || selectedTex < 0 || selectedTex >= textures.Count)
                selectedTex = Dice.Range(0, textures.Count);
            Require<SpriteVisual>().Sprite = textures[selectedTex];
        }

        StartRoutine(ResetCollider());
    }

    private IEnumerator<Wait> ResetCollider()
    {
        yield return Wait.Seconds(ColliderDelay);
        if (resetPolygonCollider && Require<SpriteVisual>().Sprite is { } sprite)
            Get<PolygonCollider>()?.Points = sprite.Outline();
        if (useCustomCollider && colliders.ElementAtOrDefault(selectedTex) is { } outline && outline.Exists())
            Get<PolygonCollider>()?.Points = outline.Points;
        initialised = true;
    }
}
