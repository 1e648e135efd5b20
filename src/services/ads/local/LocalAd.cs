namespace VL;

/// <summary>An advertisement that needs no network: the packaged <see cref="AdBreakCard"/>. It earns nothing.</summary>
internal sealed class LocalAd(bool givesReward) : IMediatedAd, IRegionalAd
{
    private AdBreakCard? card;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<AdValue>? Paid;
    public event Action<string?>? Impression;

    public bool IsLoaded => card is not null;
    public string AdapterClassName => "";

    public void Load(IReadOnlyDictionary<string, string> extras) => VLExecutor.Instance.Execute(FinishLoading, 0);

    public void Show()
    {
        var template = card;
        card = null;
        Paid?.Invoke(new AdValue(0, "USD", "Precise"));
        Impression?.Invoke(null);
        if (template is null)
            Finish(watched: false);
        else
            template.Copy().Play(givesReward, Finish);
    }

    public void Destroy() => card = null;

    private void FinishLoading()
    {
        card = Resources.Load<AdBreakCard>(AdBreakCard.ResourcePath);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No card is packaged");
    }

    // The reward goes first: a window takes a close with no reward before it as a refusal.
    private void Finish(bool watched)
    {
        if (watched && givesReward)
            RewardEarned?.Invoke();
        Closed?.Invoke();
    }
}
