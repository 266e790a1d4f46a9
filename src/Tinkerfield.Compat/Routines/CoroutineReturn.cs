namespace Tinkerfield.Compat.Routines;

/// <summary>
/// A result that an extended routine yields to wait on: it goes on when finished, and ends if cancelled.
/// </summary>
public class CoroutineReturn
{
    public virtual bool finished { get; set; }

    public virtual bool cancel { get; set; }
}
