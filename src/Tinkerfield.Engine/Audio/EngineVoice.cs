namespace Tinkerfield.Engine.Audio;

/// <summary>The character of a motor: two loops of the same pitch, and how far that pitch climbs.</summary>
/// <param name="Idle">Heard at low revolutions.</param>
/// <param name="Strain">Takes over from the idle loop as the revolutions rise.</param>
/// <param name="Reverse">A gearbox whine added while reversing.</param>
/// <param name="TopPitch">The pitch at the revolutions limit; it is 1 at a standstill.</param>
public sealed record EngineVoice(Sound Idle, Sound Strain, Sound Reverse, float TopPitch);
