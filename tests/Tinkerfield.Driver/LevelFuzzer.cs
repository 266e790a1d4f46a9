namespace Tinkerfield.Driver;

/// <summary>
/// Loads a level spoilt at random, inside its compression or outside it, as a damaged disk, a bad download or a
/// stranger might spoil it. Each must be refused with the open scene left as it was, or load into a sound scene.
/// </summary>
public sealed class LevelFuzzer
{
    /// <summary>Spoiling the compressed bytes mostly breaks the compression, which is soon found.</summary>
    private const int OneInOuter = 4;

    private const int MostEdits = 4;
    private const int LongestRun = 64;
    private const int HeaderLength = 13;

    private static readonly int[] EdgeIntegers = [0, 1, -1, 2, 255, 256, 0xFFFF, 0x10000, int.MaxValue, int.MinValue];

    private static readonly float[] EdgeFloats =
        [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -0f, 1e-30f, 1e30f];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly byte[] contents;

    /// <summary>Builds the mixed scene, and saves it.</summary>
    public LevelFuzzer(GameDriver game, int seed)
    {
        (this.game, dice) = (game, Dice.Seeded(seed));
        game.PlaceMixedScene();

        // The landscape's many points would take most of the edits.
        SplineHolder.instance.Owner.Require<StoreInformation>().StoreAllComponents = false;
        File = game.Save();
        contents = Utilities.Decompress(File);
    }

    /// <summary>The sound level that is spoilt.</summary>
    public byte[] File { get; }

    public int Refused { get; private set; }

    public int Loaded { get; private set; }

    /// <summary>A newly spoilt copy of the level.</summary>
    public byte[] Next() =>
        dice.Next(OneInOuter) == 0 ? SpoilOuter() : Utilities.Compress(Spoil(contents));

    /// <summary>Loads a level, and fails if the game broke down over it.</summary>
    public void Try(byte[] level)
    {
        var before = game.Placed;
        game.Load(level);
        AssertAtRest();
        var dialog = DialogBox.instance;
        if (dialog.Owner.Active && dialog.dialogTextBox.Text.StartsWith(Texts.Get("DialogBox/SomethingWentWrong")))
        {
            if (!before.SequenceEqual(game.Placed))
                throw new DriverException("A refused level changed the open scene.");
            Refused++;
            game.Press(Key.Enter);
            return;
        }

        Loaded++;
        Soundness.Check();
        game.Press(Key.Space);
        game.RunFrames(10);
        Soundness.Check();
        game.Press(Key.Space);
        game.RunFrames(2);
    }

    private static void AssertAtRest()
    {
        if (PersistanceManager.instance.LoadingScreenIsActive || LevelSerializer.IsDeserializing
            || GameVariables.sceneIsResetting)
            throw new DriverException("The game is still loading after a load ended.");
    }

    private byte[] SpoilOuter()
    {
        if (dice.Next(4) > 0)
            return Spoil(File);

        var spoilt = File.ToArray();
        spoilt[dice.Next(HeaderLength)] = (byte)dice.Next(256);
        return spoilt;
    }

    private byte[] Spoil(byte[] bytes)
    {
        List<byte> spoilt = [.. bytes];
        for (var edits = 1 + dice.Next(MostEdits); edits > 0 && spoilt.Count > 0; edits--)
        {
            var at = dice.Next(spoilt.Count);
            var run = 1 + dice.Next(Math.Min(LongestRun, spoilt.Count - at));
            switch (dice.Next(7))
            {
                case 0:
                    spoilt[at] = (byte)dice.Next(256);
                    break;
                case 1:
                    spoilt[at] ^= (byte)(1 << dice.Next(8));
                    break;
                case 2:
                    Overwrite(spoilt, at, BitConverter.GetBytes(EdgeIntegers[dice.Next(EdgeIntegers.Length)]));
                    break;
                case 3:
                    Overwrite(spoilt, at, BitConverter.GetBytes(EdgeFloats[dice.Next(EdgeFloats.Length)]));
                    break;
                case 4:
                    spoilt.RemoveRange(at, run);
                    break;
                case 5:
                    spoilt.InsertRange(dice.Next(spoilt.Count), spoilt.GetRange(at, run));
                    break;
                default:
                    spoilt.RemoveRange(at, spoilt.Count - at);
                    break;
            }
        }

        return [.. spoilt];
    }

    private static void Overwrite(List<byte> bytes, int at, byte[] value)
    {
        for (var i = 0; i < value.Length && at + i < bytes.Count; i++)
            bytes[at + i] = value[i];
    }
}
