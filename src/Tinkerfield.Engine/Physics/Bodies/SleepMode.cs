namespace Tinkerfield.Engine.Physics;

/// <summary>When a body may rest. The numbers are stored in level files.</summary>
public enum SleepMode
{
    NeverSleep = 0,
    StartAwake = 1,
    StartAsleep = 2,
}
