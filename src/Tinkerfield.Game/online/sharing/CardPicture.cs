namespace Tinkerfield.Game.Online;

/// <summary>
/// Fetches a card's picture when the card is first on show, so that a list of 300 costs three pictures.
/// </summary>
public sealed class CardPicture : Behaviour
{
    private string? wantedKey;

    public void Want(string key) => wantedKey = key;

    protected override void OnFrame()
    {
        if (wantedKey is null)
            return;

        UploadAndRetrievalManager.instance.AddImageToSaveSlot(Require<ScenarioSaveSingle>(), wantedKey);
        wantedKey = null;
    }
}
