namespace Tinkerfield.Compat.Routines;

/// <summary>A routine that wants to know when an extended routine begins and ends running it.</summary>
public interface INotifyStartStop
{
    void Start();

    void Stop();
}
