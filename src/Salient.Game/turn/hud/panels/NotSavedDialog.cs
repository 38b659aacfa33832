namespace Salient.Game.Turn;

/// <summary>Says why the battle could not be saved on the way out, and lets the player try again or leave all the same.</summary>
public sealed class NotSavedDialog : Dialog
{
    readonly Label reason = Kit.Body().Plain().Centered();

    public NotSavedDialog(Action tryAgain, Action leave) : base(Kit.Title("Not saved"), 560)
    {
        Body.Add(reason, Kit.Caption("Until the game is closed, Continue still opens this battle.").Centered());
        WithButtons(Kit.Secondary("Leave without saving", leave, Icons.Exit), Kit.Primary("Try again", tryAgain));
    }

    public void Show(SaveFailure? failure)
    {
        reason.Text = failure?.Explanation ?? "";
        SaveNotice.FailureExplained();
        BringToFront();
        OpenPopup();
    }
}
