/*
 * Names the sorting layers and turns a name into its index, which Visual puts above the order in
 * its Rank, so that the layer decides first.
 */
namespace Tinkerfield.Engine.Rendering;

/// <summary>The layers that visuals are drawn in.</summary>
public static class SortingLayers
{
    public const string Sky = "Sky";
    public const string Background = "Background";
    public const string Landscape = "Landscape";
    public const string Default = "Default";
    public const string SubObjects = "SubObjects";
    public const string Objects = "Objects";
    public const string Effects = "Effects";
    public const string Foreground = "Foreground";

    /// <summary>
    /// The position is the index, from Sky at 0 to Foreground at 7, so moving an entry changes what
    /// covers what.
    /// </summary>
    [ProcessWide]
    private static readonly string[] BackToFront =
        [Sky, Background, Landscape, Default, SubObjects, Objects, Effects, Foreground];

    internal static int IndexOf(string layer) => Array.IndexOf(BackToFront, layer) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no sorting layer \"{layer}\".", nameof(layer));
}
