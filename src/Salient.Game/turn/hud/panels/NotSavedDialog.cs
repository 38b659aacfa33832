namespace Salient.Game.Turn;

/// <summary>Says why the battle could not be saved on the way out, and lets the player try again or leave all the same.</summary>
public sealed class NotSavedDialog : Dialog
{
    readonly Label reason = Kit.Body().Plain().Centered();
    readonly Label kept = Kit.Caption().Plain().Centered();

    public NotSavedDialog(Action tryAgain, Action leave) : base(Kit.Title("Not saved"), 560)
    {
        Body.Add(reason, kept);
        WithButtons(Kit.Secondary("Leave without saving", leave, Icons.Exit), Kit.Primary("Try again", tryAgain));
    }

    /// <param name="battleIsOver">A finished battle cannot be continued, but what it won is kept all the same.</param>
    public void Show(SaveFailure? failure, bool battleIsOver)
    {
        reason.Text = failure?.Explanation ?? "";
        kept.Text = battleIsOver
            ? Translator.Translate("Until the game is closed, the stars and rewards of this battle are kept.")
            : Translator.Translate("Until the game is closed, Continue still opens this battle.");
        SaveNotice.FailureExplained();
        BringToFront();
        OpenPopup();
    }
}
