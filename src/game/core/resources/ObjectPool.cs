namespace RustbowlRally.Game;

/// <summary>Idle items, waiting to be used again. The last one given back is the first handed out.</summary>
public abstract class ObjectPool<T>
{
    readonly Stack<T> mStack = new();

    public T obtain()
    {
        while (mStack.TryPop(out var item))
            if (IsUsable(item))
                return item;
        return newObject();
    }

    public void free(T item) => mStack.Push(item);

    protected abstract T newObject();

    protected abstract bool IsUsable(T item);
}
