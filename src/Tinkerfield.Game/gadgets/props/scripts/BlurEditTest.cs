namespace Tinkerfield.Game.Gadgets;

/// <summary>Blurs the picture of the interface that it sits on.</summary>
public sealed class BlurEditTest : Behaviour
{
    private const float BlurSize = 10;

    protected override void OnFirstFrame() => Get<Picture>()?.Blur = BlurSize;
}
