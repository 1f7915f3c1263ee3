using System.Text.Json.Nodes;

namespace Tarvolin.Playtest;

/// <summary>An event as the journal holds it; the parameters are their JSON text.</summary>
public sealed record ReportedEvent(string Name, string Parameters);

public static class ServiceSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Sits through the advert that has been asked for, and takes its reward if it has one.</summary>
        public void WatchAd() => player.LeaveAd("Continue");

        public void SkipAd() => player.LeaveAd("close");

        public void ConfirmPurchase() => player.AnswerStore("Buy");

        public void CancelPurchase() => player.AnswerStore("Cancel");

        private void LeaveAd(string button)
        {
            player.Tap(button, player.See<HouseAdCard>().Node);
            player.Step(2);
        }

        private void AnswerStore(string button)
        {
            var sheet = player.See<StoreSheet>();
            player.Tap(button, sheet.Node);
            player.WaitUntil(() => !sheet.IsAlive(), "the store to answer");
        }
    }

    /// <summary>What has been sent to one of the reporting services, over every start, in order.</summary>
    public static List<ReportedEvent> Reported(this Sandbox game, string service = LocalAnalytics.Service)
    {
        var file = Path.Combine(game.Folder, EventJournal.FileName);
        var lines = (File.Exists(file) ? File.ReadAllLines(file) : []).Select(line => JsonNode.Parse(line)!);
        return
        [
            .. lines.Where(line => $"{line["service"]}" == service)
                .Select(line => new ReportedEvent($"{line["name"]}", line["parameters"]!.ToJsonString())),
        ];
    }
}
