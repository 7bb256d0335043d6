/*
 * Tells at once whether the web is reachable, or probes one address by polled request.
 */
namespace Tarnwick.Engine;

public interface IWebProbe
{
    bool IsReachable { get; }

    Request<bool> Get(string address);
}
