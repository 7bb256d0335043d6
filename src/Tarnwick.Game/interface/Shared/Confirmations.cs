namespace Tarnwick.Game;

static class Confirmations
{
    /// <summary>Asks one question. The handlers hear this answer and no later one.</summary>
    /// <param name="onTutorialChoice">Shows the tutorial toggle, and hears its state just before the approval.</param>
    public static void Ask(
        this ConfirmationWindow dialog,
        ConfirmationTypes question,
        Action onApprove,
        Action? onCancel = null,
        Action<bool>? onTutorialChoice = null
    )
    {
        dialog.OnApproveTutorial += onTutorialChoice;
        dialog.OnApprove += Approve;
        dialog.OnCancel += Cancel;
        dialog.Init(question, "", onTutorialChoice != null);

        void Approve() => Answer(onApprove);

        void Cancel() => Answer(onCancel);

        void Answer(Action? handler)
        {
            dialog.OnApproveTutorial -= onTutorialChoice;
            dialog.OnApprove -= Approve;
            dialog.OnCancel -= Cancel;
            handler?.Invoke();
        }
    }
}
