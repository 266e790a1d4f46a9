namespace Tinkerfield.Game.Build;

/// <summary>Lays the lines of the build grid over whatever the camera sees, each a pixel wide at any zoom.</summary>
[HookOrder(100)]
public class BuildGrid : Behaviour
{
    public List<Transform> columns = [], rows = [];

    /// <summary>World units between lines, close up.</summary>
    public float spacing = 1;

    /// <summary>The factor by which the spacing grows when there are too few lines to fill the view.</summary>
    public float coarsening = 5;

    protected override void OnLateFrame()
    {
        if (!GameVariables.buildMode)
            return;

        var view = Camera.Main.View;
        var thickness = view.Height / Display.Size.Y;
        var step = spacing;
        while (view.Width > step * (columns.Count - 4) || view.Height > step * (rows.Count - 4))
            step *= coarsening;

        for (var i = 0; i < columns.Count; i++)
        {
            columns[i].Position = view.Centre with { X = Nearest(view.Centre.X, i, columns.Count, step) };
            columns[i].LocalScale = new Vector2(thickness, 2 * view.Height);
        }

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Position = view.Centre with { Y = Nearest(view.Centre.Y, i, rows.Count, step) };
            rows[i].LocalScale = new Vector2(2 * view.Width, thickness);
        }
    }

    /// <summary>A line stands for every count-th grid line, so it stays put until it is well out of view.</summary>
    private static float Nearest(float centre, int index, int count, float step) =>
        step * (index + count * MathF.Round((centre / step - index) / count));
}
