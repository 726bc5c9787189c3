/*
 * Reports one fixed attribution per installation and writes tracked events to the journal. Start
 * keeps the environment that Track puts on each event, and the state file remembers across runs
 * that the report has been made.
 */
using System.Text.Json.Nodes;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>Stands in for the attribution service. Its events go to a journal, and every player came unprompted.</summary>
public sealed class LocalAttribution(EventJournal journal, string path) : IAttributionClient
{
    private readonly StateFile<Installation> _file = new(path);
    private AttributionEnvironment _environment;

    public void Start(string appToken, AttributionEnvironment environment, Action<Attribution> attributionChanged)
    {
        _environment = environment;
        if (!_file.State.IsAttributed)
            Attribute(attributionChanged).Forget();
    }

    public void Track(AttributionEvent attributionEvent) => journal.Add(new JsonObject
    {
        ["attributionEvent"] = attributionEvent.Token,
        ["environment"] = $"{_environment}",
        ["revenue"] = attributionEvent.Revenue,
        ["currency"] = attributionEvent.Currency,
    });

    private async Routine Attribute(Action<Attribution> report)
    {
        // Lets Start return to its caller before the callback runs.
        await Wait.NextFrame;
        report(new Attribution(TrackerName: "Organic", Network: "Organic"));
        // Set only once the callback has returned, so a report that throws is made again at a
        // later Start.
        _file.State.IsAttributed = true;
        _file.TrySave();
    }

    private sealed class Installation
    {
        public bool IsAttributed { get; set; }
    }
}
