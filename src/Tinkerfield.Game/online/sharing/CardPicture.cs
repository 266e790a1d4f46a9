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

        // A slot on another page may have been emptied before it was ever on show.
        var card = Require<ScenarioSaveSingle>();
        if (card.cloudKey == wantedKey)
            UploadAndRetrievalManager.instance.AddImageToSaveSlot(card, wantedKey);
        wantedKey = null;
    }
}
