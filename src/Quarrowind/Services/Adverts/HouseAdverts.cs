namespace Quarrowind.Services;

/// <summary>An advert service that needs no network: it shows off the game's own cards.</summary>
public sealed class HouseAdverts : IAdvertService
{
    private readonly List<IAdvertListener> listeners = [];
    private bool initialised;
    private SceneObject? panel;

    public void Initialise(string gameId) => initialised = true;

    public void Register(IAdvertListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
        listener.OnAdvertReady(placement: "");
    }

    public bool IsReady(string placement) => initialised && !panel.Exists();

    public void Show(string placement)
    {
        if (!IsReady(placement))
        {
            Tell(listener => listener.OnAdvertError($"{placement} is not ready."));
            return;
        }
        var stage = Stage.Current;
        var card = CardTable.Get(CardTable.Keys[(int)(stage.Clock.Tick % CardTable.Keys.Count)]);
        panel = stage.Add(AdvertPanel.Build(card, End));
        Tell(listener => listener.OnAdvertStarted(placement));

        void End(AdvertOutcome outcome)
        {
            // Hidden at once, so that an advert skipped in its last tick does not also finish.
            panel!.Hide();
            panel!.Destroy();
            Tell(listener => listener.OnAdvertFinished(placement, outcome));
        }
    }

    private void Tell(Action<IAdvertListener> news)
    {
        listeners.RemoveAll(listener => !listener.Exists());
        listeners.ToList().ForEach(news);
    }
}
