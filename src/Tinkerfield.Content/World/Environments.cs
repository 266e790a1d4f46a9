/*
 * Builds the look of each environment: its backgrounds, sky, clouds, trees and ground. All pairs
 * an environment with the few things that differ, and Look turns them into a full EnvironmentLook,
 * adding the art folder to picture names and letting SkyPalette make the gradient sprites. Nothing
 * is cached here, so a call to All builds the looks afresh.
 */
using static Tinkerfield.Game.Build.EnvironmentChooserManager;

namespace Tinkerfield.Content.World;

/// <summary>The three environments. Each takes its art from the folder of its name under art/world.</summary>
public static class Environments
{
    /// <summary>
    /// Low needs ten colours parted by single spaces, one more than Sky.Slices, because each slice
    /// blends from one colour to the next. The desert's tint equals its first low colour, #dd9940,
    /// so that colour is stored as white; no channel of its Low or High exceeds the tint's, which
    /// keeps the quotients within 1.
    /// </summary>
    public static Dictionary<EnvironmentType, EnvironmentLook> All() => new()
    {
        [EnvironmentType.Grassland] = Look("grassland", Materials.GroundGrass, edgeWidth: 2, ["oak", "poplar", "fir"],
            new SkyPalette(
                Horizon: "#d6efff",
                Low: "#62b7f4 #55aff2 #47a7f0 #419fec #3b95e6 #3488de #2e7ad3 #296cc6 #265fb9 #2454ac",
                High: "#1a2a70")),

        [EnvironmentType.Iceworld] = Look("ice", Materials.GroundSnow, edgeWidth: 2, ["fir", "crystal", "fir"],
            new SkyPalette(
                Horizon: "#c4ecf6",
                Low: "#4f83cf #4472c2 #3a5fb2 #3656a8 #334e9e #304794 #2d408a #2a3a80 #273476 #252f6d",
                High: "#191d52")),

        [EnvironmentType.Desert] = Look("desert", Materials.GroundSand, edgeWidth: 1,
            ["saguaro", "palm", "prickly-pear"],
            new SkyPalette(
                Horizon: "#fff0c4",
                Low: "#dd9940 #dd9240 #dd8440 #db7840 #d56a40 #c95c40 #b64f40 #a04440 #8a3b40 #763340",
                High: "#3d1f40",
                Tint: Utilities.ConvertColour(221, 153, 64, 255))),
    };

    private static EnvironmentLook Look(
        string art, tumblePhysicsMaterial surface, float edgeWidth, string[] trees, SkyPalette sky) => new()
        {
            RepeatingBackgrounds = [Backdrop.Haze(Colour.Hex(sky.Horizon)), .. Backdrop.Strips(art)],
            Clouds = Backdrop.Clouds(art),
            Trees = [.. trees.Select(tree => Backdrop.Tree($"{art}/{tree}"))],
            GroundSurface = surface,
            GroundFill = WorldArt.Material($"{art}/ground"),
            Edge = WorldArt.Material($"{art}/edge"),
            InvertedEdge = WorldArt.Inverted($"{art}/edge"),
            EdgeWidth = edgeWidth,
            Troposphere = sky.Troposphere(),
            Stratosphere = sky.Stratosphere(),
            SkyTint = sky.Tint ?? Colour.White,
        };
}
