namespace Tarvolin.Engine.Storage;

/// <summary>
/// The one thread that writes a folder's batches while the game goes on, one at a time. A thread of its own rather than the pool's:
/// the pool's queue may hold a scene's worth of pictures to rasterise ahead of it, and the player's files must not wait behind them.
/// </summary>
internal sealed class DiskWriter
{
    private readonly SemaphoreSlim _handed = new(0);
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private Thread? _thread;
    private WriteBatch? _batch;

    public bool IsBusy => !_idle.IsSet;

    /// <summary>Hands over a batch; the writer must be idle.</summary>
    public void Start(WriteBatch batch)
    {
        _idle.Reset();
        _batch = batch;
        if (_thread is null)
        {
            _thread = new Thread(Run) { IsBackground = true, Name = "Data folder writer" };
            _thread.Start();
        }

        _handed.Release();
    }

    /// <summary>Returns once the batch handed over is on the disk, or has failed.</summary>
    public void Wait() => _idle.Wait();

    public void Stop()
    {
        if (_thread is null)
            return;

        Wait();
        _batch = null;
        _handed.Release();
        _thread = null;
    }

    private void Run()
    {
        while (true)
        {
            _handed.Wait();
            if (_batch is not { } batch)
                return;

            try
            {
                batch.Write();
            }
            catch (Exception exception)
            {
                // Told on the game's thread as a failed write, which is tried again, rather than ending the process.
                batch.Errors.Add(exception.ToString());
            }

            _batch = null;
            _idle.Set();
        }
    }
}
