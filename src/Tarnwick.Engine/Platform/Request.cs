namespace Tarnwick.Engine;

/// <summary>Something asked of an outside service. The service may answer on any thread; the game polls.</summary>
public sealed class Request<T>
{
    volatile bool _isDone;

    public bool IsDone => _isDone;

    public bool IsSuccessful => IsDone && Error == null;

    public T? Result { get; private set; }

    public string? Error { get; private set; }

    public static Request<T> Succeeded(T result) => new Request<T>().Succeed(result);

    public static Request<T> Failed(string error) => new Request<T>().Fail(error);

    public Request<T> Succeed(T result)
    {
        Result = result;
        _isDone = true;
        return this;
    }

    public Request<T> Fail(string error)
    {
        Error = error;
        _isDone = true;
        return this;
    }
}
