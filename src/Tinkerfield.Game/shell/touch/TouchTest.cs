namespace Tinkerfield.Game.Shell;

/// <summary>Writes where each touch begins to the log.</summary>
public sealed class TouchTest : Behaviour
{
    protected override void OnCreated() => Gestures.TouchStart.Listen(this, gesture =>
    {
        if (Enabled && Owner.ActiveInScene)
            Log.Info($"Touch in {gesture.Position}");
    });
}
