using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

/// <summary>Gives each test a running engine and a place to put widgets.</summary>
public abstract class UiTest : IDisposable
{
    protected EngineDriver Game { get; } = EngineDriver.Start();

    /// <summary>What the widgets under test have reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Button Plain(string name) => Button("").Named(name).Says(name);

    protected Canvas Show(params Widget[] widgets)
    {
        var canvas = Canvas("Interface").Holding(widgets);
        Game.RunFrames();
        return canvas;
    }

    protected Action Hear(string what) => () => Heard.Add(what);

    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Game.Send(input);
            Game.RunFrames();
        }
    }

    protected void Stroke(Key key, Modifiers modifiers = Modifiers.None) =>
        Send(InputEvent.KeyDown(key, modifiers), InputEvent.KeyUp(key));
}
