/*
 * Turns saved progress through a list of news items into the text of a running line and of a
 * window. Loading the data and unlocking a state both lead to ShowCurrentNews, which fills in the
 * placeholders, keeps the result in CurrentNewsText and sends it to the running line. A click on
 * that line opens the window with the kept text. The saved index counts from 1, and 0 means that
 * nothing has been shown.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Guidance.News;

/// <summary>Moves the news on with each unlocked state from the second, and writes the player's own names into it.</summary>
public sealed class NewsGenerator : SavableBase<NewsGeneratorSavingData>
{
    private const int StatesForNews = 2;
    private const string UnknownState = "incorrect_identificator";

    /// <summary>
    /// Takes only digits in braces, so the particle's placeholder is left for NameParticle.
    /// </summary>
    private static readonly Regex StatePlaceholder = new(@"\{([0-9]+)\}");

    /// <summary>
    /// Item i, counted from 1, may name the states {0} to {i - 1}: the one whose unlock brings it has no number yet.
    /// The particle's placeholder needs a blank before it.
    /// </summary>
    public required IReadOnlyList<LocalisedString> AllNews { get; init; }

    public required LevelControllerV2 LevelController { get; init; }
    public required RunningText NewsRunningText { get; init; }
    public required NewsScreen NewsWindow { get; init; }
    public AudioModule? FreshNewsAudio { get; init; }
    public string VirusNameNewsIdentificator { get; init; } = "virus";

    /// <summary>A particle of this name is left out of the news.</summary>
    public string DefaultVirusName { get; init; } = "Virus";

    public string CurrentNewsText { get; private set; } = "";

    public override string SaveKeyPrefix => "news_generator";

    public override void OnDataLoadedHandler()
    {
        // Subscribed only once the data is loaded, because the handler reads and changes it.
        LevelController.OnUnlockState += UnlockStateHandler;
        NewsRunningText.OnClick += OpenWindow;
        if (Data.IsNewsStarted == 1)
        {
            // Keeps a saved index inside the list: with 10 items, 12 becomes 10 and 0 becomes 1.
            // The list must not be empty here, as Clamp throws when its upper bound is below its
            // lower one.
            Data.CurrentNewsIndex = Math.Clamp(Data.CurrentNewsIndex, 1, AllNews.Count);
            ShowCurrentNews();
        }
    }

    public void UnlockStateHandler(State state)
    {
        // The first unlocked state brings no news. After the last item, further unlocks leave it
        // in place and play no sound.
        if (state.GetUnlockedStatesCount() >= StatesForNews && Data.CurrentNewsIndex < AllNews.Count)
        {
            Data.IsNewsStarted = 1;
            Data.CurrentNewsIndex = Math.Max(Data.CurrentNewsIndex + 1, 1);
            ShowCurrentNews();
            FreshNewsAudio?.Play();
        }
    }

    private void ShowCurrentNews()
    {
        // States are named first, so that digits in braces within a particle's name are not taken
        // for a state.
        CurrentNewsText = NameParticle(StatePlaceholder.Replace(AllNews[Data.CurrentNewsIndex - 1].ToString(), NameState));
        // The line runs without breaks, while CurrentNewsText keeps them for the window.
        NewsRunningText.SetText(CurrentNewsText.Replace("<br>", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// A number too large for an int, or one that no unlocked state has, yields UnknownState.
    /// </summary>
    private string NameState(Match placeholder) =>
        int.TryParse(placeholder.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var number)
        && LevelController.GetUnlockedStates().Find(state => state.UnlockStateNumber == number) is { } named
            ? named.DisplayingName.ToString()
            : UnknownState;

    private string NameParticle(string text)
    {
        var (placeholder, name) = ($"{{{VirusNameNewsIdentificator}}}", VirusSkinsController.Instance.CurrentSkin.Name);
        // Without a name of its own the particle goes together with the blank before it: "The
        // {virus} spreads" becomes "The spreads".
        return name == DefaultVirusName || name == ""
            ? text.Replace($" {placeholder}", "", StringComparison.Ordinal)
            : text.Replace(placeholder, Markup.Escape(name), StringComparison.Ordinal);
    }

    private void OpenWindow()
    {
        if (CurrentNewsText != "")
        {
            NewsWindow.Show(CurrentNewsText);
        }
    }
}
