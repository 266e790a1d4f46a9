namespace Tinkerfield.Compat.Layout;

/// <summary>Something opened in the immediate-mode layout when made, and closed once when disposed.</summary>
public abstract class LayoutScope : IDisposable
{
    private bool isClosed;

    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        Close();
        GC.SuppressFinalize(this);
    }

    private protected abstract void Close();
}
