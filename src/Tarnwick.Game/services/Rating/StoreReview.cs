namespace Tarnwick.Game;

static class StoreReview
{
    /// <summary>Asks the store for its own rating dialog. A refusal passes in silence.</summary>
    public static Routine Ask()
    {
        var ticket = Platform.Review.RequestTicket();
        yield return Wait.Until(() => ticket.IsDone);
        if (ticket.IsSuccessful)
            Platform.Review.Launch(ticket.Result!);
    }
}
