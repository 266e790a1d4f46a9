/*
 * Keeps a pool of panels on a canvas that the first Fill creates. Fill takes the next panel in the
 * pool, and OnLateFrame hides the leftovers and starts the count again.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Plain rectangles above the whole interface that last for the frame in which they were asked for.</summary>
[HookOrder(int.MaxValue)]
internal sealed class ScreenOverlay : Behaviour
{
    private static ScreenOverlay? current;

    private readonly List<Panel> panels = [];
    private int used;

    public static void Fill(Area screenArea, Colour colour)
    {
        if (current.IsNone())
            current = Widgets.Canvas("Screen Overlay", order: int.MaxValue).Owner.Add<ScreenOverlay>();

        Utilities.DrawPanelRect(screenArea.Min, screenArea.Max, colour, current.NextPanel());
    }

    protected override void OnLateFrame()
    {
        // Panels from used onwards were not asked for this frame: after three rectangles in one
        // frame and one in the next, the second and third are hidden.
        for (int i = used; i < panels.Count; i++)
            Utilities.ClearPanelRect(panels[i]);
        used = 0;
    }

    private Panel NextPanel()
    {
        if (used == panels.Count)
            panels.Add(Owner.AddChild("Rectangle").Add<Panel>());
        return panels[used++];
    }
}
