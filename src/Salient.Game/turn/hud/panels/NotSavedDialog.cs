using System.Globalization;

namespace Salient.Game.Turn;

/// <summary>Says why the battle could not be saved on the way out, and lets the player try again or leave all the same.</summary>
public sealed class NotSavedDialog : Dialog
{
    readonly Label reason = Kit.Body().Plain().Centered();
    readonly Label kept = Kit.Caption().Plain().Centered();

    /// <summary>A try that fails as the one before did must not look as if the button had done nothing.</summary>
    readonly Label attempt = Kit.Strong().Colored(Theme.Brass).Plain().Centered();

    int failedAttempts;

    public NotSavedDialog(Action tryAgain, Action leave) : base(Kit.Title("Not saved"), 560)
    {
        Body.Add(reason, attempt, kept);
        WithButtons(Kit.Secondary("Leave without saving", leave, Icons.Exit), Kit.Primary("Try again", tryAgain));
    }

    /// <summary>Shown after each failed save on the way out, the first and every one that "Try again" makes.</summary>
    /// <param name="battleIsOver">A finished battle cannot be continued, but what it won is kept all the same.</param>
    public void Show(SaveFailure? failure, bool battleIsOver)
    {
        failedAttempts++;
        reason.Text = failure?.Explanation ?? "";
        attempt.Visible = failedAttempts > 1;
        attempt.Text = Translator.Translate("Attempt {0}: still not saved.")
            .Replace("{0}", failedAttempts.ToString(CultureInfo.InvariantCulture));
        kept.Text = battleIsOver
            ? Translator.Translate("Until the game is closed, the stars and rewards of this battle are kept.")
            : Translator.Translate("Until the game is closed, Continue still opens this battle.");
        SaveNotice.FailureExplained();
        BringToFront();
        OpenPopup();
    }
}
