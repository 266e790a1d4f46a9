namespace Tinkerfield.Compat.Immediate;

/// <summary>The steps of an immediate-mode layout.</summary>
public enum LayoutCommandKind
{
    BeginHorizontal,
    EndHorizontal,
    BeginVertical,
    EndVertical,
    FlexibleSpace,
    BeginArea,
    EndArea,
    BeginScrollView,
    EndScrollView,
}
