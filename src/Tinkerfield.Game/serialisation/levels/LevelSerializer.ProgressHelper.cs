namespace Tinkerfield.Game.Serialisation;

public static partial class LevelSerializer
{
    /// <summary>Reports the progress of a compression. It reports the same whatever the sizes.</summary>
    public sealed class ProgressHelper
    {
        private const float Reported = 5;

        public void SetProgress(long inSize, long outSize) => RaiseProgress("Compression", Reported);
    }
}
