namespace Tinkerfield.Content.Templates;

/// <summary>The part of the parameter panel in which a descriptor's row stands.</summary>
public enum RowSection
{
    General,
    AI,
    Effects,
}
