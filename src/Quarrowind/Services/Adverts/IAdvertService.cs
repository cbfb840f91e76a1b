/*
 * Splits adverts between a service that is asked for a placement and listeners that hear how it
 * went: an error, or a start and later an outcome.
 */
namespace Quarrowind.Services;

public enum AdvertOutcome
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Whatever shows adverts.</summary>
public interface IAdvertService
{
    void Initialise(string gameId);

    void Register(IAdvertListener listener);

    bool IsReady(string placement);

    void Show(string placement);
}

public interface IAdvertListener : IPlaced
{
    void OnAdvertReady(string placement);

    void OnAdvertError(string message);

    void OnAdvertStarted(string placement);

    void OnAdvertFinished(string placement, AdvertOutcome outcome);
}
