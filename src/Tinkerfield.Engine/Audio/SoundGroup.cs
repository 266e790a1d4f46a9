namespace Tinkerfield.Engine.Audio;

/// <summary>The families of sounds that share a global volume and can be stopped together.</summary>
public enum SoundGroup
{
    Effects,
    Music,
    Interface,
}
