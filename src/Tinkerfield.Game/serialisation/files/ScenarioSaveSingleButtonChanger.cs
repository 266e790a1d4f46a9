namespace Tinkerfield.Game.Serialisation;

/// <summary>Shows either the upload button or the play button of a slot.</summary>
public sealed class ScenarioSaveSingleButtonChanger : Behaviour
{
    public SceneObject uploadButton = null!;
    public SceneObject playButton = null!;

    public void ChangeToUploadButton() => (uploadButton.Active, playButton.Active) = (true, false);

    public void ChangeToPlayButton() => (uploadButton.Active, playButton.Active) = (false, true);
}
