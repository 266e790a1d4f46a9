namespace Tinkerfield.Game.Online;

/// <summary>Shows and takes share codes.</summary>
public sealed class shortKeyPanelHandler : Behaviour
{
    public void UpdateText(string shortKey)
    {
        // TODO
    }
}
