namespace Tinkerfield.Game.Weapons;

/// <summary>The line of a golf shot or a gravity drag, whose end turns green as the pull grows.</summary>
internal sealed class PullLine
{
    private readonly LineVisual line;
    private readonly Colour slackColour;

    public PullLine(LineVisual line)
    {
        (this.line, slackColour) = (line, line.EndColour);
        Hide();
    }

    public void Show(Vector2 start, Vector2 end, float fullLength)
    {
        line.SetPoints(start, end);
        line.EndColour = Colour.Lerp(slackColour, Colour.Green, Math.Min(Vector2.Distance(start, end) / fullLength, 1));
        line.Enabled = true;
    }

    public void Hide() => line.Enabled = false;
}
