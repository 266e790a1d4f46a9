using System.Globalization;

namespace Tinkerfield.Samples;

/// <summary>Gives its object a random number for a name, unless a level is being loaded.</summary>
public sealed class RenameObject : Behaviour
{
    private const int Names = 100_000;

    protected override void OnFirstFrame()
    {
        if (!LevelSerializer.IsDeserializing)
            Owner.Name = Dice.Range(0, Names).ToString(CultureInfo.InvariantCulture);
    }
}
