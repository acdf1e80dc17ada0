namespace Quendra.Scripts.Ad;

/// <summary>A full-screen advertisement as the game holds it. Its handlers run on the network's thread.</summary>
public abstract class AdObject
{
    readonly IFullScreenAd _ad;

    protected AdObject(IFullScreenAd ad)
    {
        _ad = ad;
        ad.Closed += OnClosed;
    }

    /// <summary>Whoever adds a handler removes it when it ends.</summary>
    public event Action? CloseAction;

    public bool IsLoaded => _ad.IsLoaded;

    /// <summary>Does nothing unless the advertisement is loaded.</summary>
    public void Show()
    {
        if (IsLoaded)
            _ad.Show();
    }

    protected virtual void OnClosed() => CloseAction?.Invoke();
}
