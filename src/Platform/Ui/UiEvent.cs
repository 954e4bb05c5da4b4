namespace FifthWheel.Platform.Ui;

/// <summary>
/// The handlers of a control. Those bound by a layout stay for good; those added while the game runs can be cleared.
/// A handler may change the list: the change counts from the next time.
/// </summary>
public abstract class UiHandlers<THandler>
    where THandler : Delegate
{
    private THandler? bound;
    private THandler? added;

    protected THandler? All => (THandler?)Delegate.Combine(bound, added);

    public void Bind(THandler handler) => bound = (THandler)Delegate.Combine(bound, handler);

    public void Add(THandler handler) => added = (THandler)Delegate.Combine(added, handler);

    public void Remove(THandler handler) => added = (THandler?)Delegate.Remove(added, handler);

    public void Clear() => added = null;

    /// <summary>Clears, then adds.</summary>
    public void Replace(THandler handler) => added = handler;
}

public sealed class UiEvent : UiHandlers<Action>
{
    public void Raise() => All?.Invoke();
}

public sealed class UiEvent<T> : UiHandlers<Action<T>>
{
    public void Raise(T value) => All?.Invoke(value);
}
