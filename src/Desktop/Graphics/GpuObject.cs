namespace Alderwake.Desktop;

/// <summary>Something that holds memory in the context until it is disposed on the drawing thread.</summary>
public abstract class GpuObject : IDisposable
{
    bool disposed;

    protected GpuObject(Gpu gpu)
    {
        Gpu = gpu;
        gpu.LiveObjects++;
    }

    protected Gpu Gpu { get; }

    protected GL Gl => Gpu.Gl;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Gpu.LiveObjects--;
        Release();
    }

    protected abstract void Release();
}
