/*
 * Queues scenario events and shows them in a dialog one after another. AddEvent appends to the
 * queue and CheckEvent takes from its front, Announce fills and opens the dialog, and CloseEvent
 * hides it and checks again. Events that arrive at a bad moment wait in the queue until CheckEvent
 * is next called, for nothing here polls.
 */
using static Salient.Game.Battle.MapSaveData;

namespace Salient.Game.Turn;

// Scenario events are told one at a time, and only when the player is free to read them.
public sealed partial class UIManager
{
    public readonly List<GameEvent> consumableEvents = [];
    public readonly Label eventDescriptionText = Kit.Body().Font(18).Plain();
    public readonly Label eventEffectsText = Kit.Strong().Colored(Theme.Gold).Centered().Plain();
    public readonly Image eventImage = new(null, 96);
    public Dialog eventUI = null!;

    public Label eventTitleText => eventUI.Title;

    public void AddEvent(GameEvent gameEvent)
    {
        consumableEvents.Add(gameEvent);
        CheckEvent();
    }

    public void CheckEvent()
    {
        // Announce makes eventUI visible and so ends the loop; it goes round again only after an
        // event that was dropped.
        while (!newTurnUI.Visible && !ComputerIsPlaying && !eventUI.Visible && consumableEvents.Count > 0)
        {
            var next = consumableEvents[0];
            consumableEvents.RemoveAt(0);
            // Of two queued nuclear releases the first sets aiUseNukes when announced, and the
            // second is then removed without a word.
            if (!(ReleasesNukes(next) && Battle.extraData.aiUseNukes))
                Announce(next);
        }
    }

    public void CloseEvent()
    {
        // The dialog must be hidden first, or CheckEvent would find it open and leave the queue
        // untouched.
        eventUI.Visible = false;
        CheckEvent();
    }

    static bool ReleasesNukes(GameEvent gameEvent) => gameEvent.Kind == EventEnum.AIUseNukes;

    void Announce(GameEvent gameEvent)
    {
        // A release takes effect when it is told, not when it is queued; other events leave the
        // flag as it was.
        Battle.extraData.aiUseNukes |= ReleasesNukes(gameEvent);
        SoundManager.PlaySound("news");
        eventTitleText.Text = Translator.Translate(gameEvent.title);
        eventDescriptionText.Text = Translator.Translate(gameEvent.description);
        eventEffectsText.Text = $"{Translator.Translate("Effects")}: {EffectOf(gameEvent)}";
        eventImage.Sprite = Icons.Events.ElementAtOrDefault(gameEvent.eventCategory) ?? Icons.News;
        eventUI.Visible = true;
    }

    static string EffectOf(GameEvent gameEvent)
    {
        if (ReleasesNukes(gameEvent))
            return Translator.Translate("AI will now use nukes");

        // Null if eventValue lies outside the list; the sentence is then built without an amount.
        var amount = EventCatalog.GetEventAmounts(gameEvent.Kind).ElementAtOrDefault(gameEvent.eventValue);
        var names = gameEvent.affectedCountries.Select(TileManager.instance.GetCountryName).Select(Translator.Translate);
        var countries = gameEvent.affectedCountries.Length == 0 ? Translator.Translate("[no country]") : string.Join(", ", names);
        // For Money, an amount of 50 and countries A and B this gives "Money 50 to A, B" in
        // English; OfType drops the words that are null.
        string?[] words = [WordFor(gameEvent.Kind), amount, Translator.Translate("to"), countries];
        return string.Join(' ', words.OfType<string>());
    }

    static string? WordFor(EventEnum kind) => kind switch
    {
        EventEnum.Alliance => Translator.Translate("Alliance"),
        EventEnum.Money => Translator.Translate("Money"),
        EventEnum.Industry => Translator.Translate("Industry"),
        EventEnum.Tech => Translator.Translate("Tech"),
        EventEnum.Fuel => Translator.Translate("Fuel"),
        EventEnum.LowHP or EventEnum.HighHP => Translator.Translate("Health"),
        EventEnum.XP => Translator.Translate("Experience"),
        EventEnum.LowMorale or EventEnum.HighMorale => Translator.Translate("Morale"),
        _ => null,
    };

    Dialog BuildEventPanel()
    {
        var story = new Row(Kit.Well(eventImage).At(Anchor.TopLeft), Kit.Scroll(eventDescriptionText).Growing()).Spaced(16);
        eventUI = Kit.Dialog("", 680, story, Kit.Well(eventEffectsText)).ClosedBy(CloseEvent);
        eventTitleText.Plain();
        return eventUI.WithButtons(Kit.Primary("Continue", CloseEvent, Icons.Play));
    }
}
