using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Compat.Layout;

/// <summary>A scroll view, which writes the position it was scrolled to back into the caller's variable.</summary>
public sealed class ScrollView : LayoutScope
{
    public ScrollView(ref Vector2 scrollPosition) => scrollPosition = ImmediateLayout.BeginScrollView(scrollPosition);

    private protected override void Close() => ImmediateLayout.EndScrollView();
}
