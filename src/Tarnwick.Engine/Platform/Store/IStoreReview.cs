/*
 * Asks for a review ticket first, which Launch then takes; both answers are polled.
 */
namespace Tarnwick.Engine;

public interface IStoreReview
{
    Request<string> RequestTicket();

    Request<bool> Launch(string ticket);
}
