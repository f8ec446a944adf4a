namespace Corvane;

/// <summary>A value whose changes a handler must accept. While it refuses, it is offered the latest value every frame.</summary>
public sealed class ValueFire<T>(ValueFire<T>.OnChanged onChanged)
{
    Routine? retries;

    public delegate bool OnChanged(T? value);

    public T? Value
    {
        get;
        set
        {
            field = value;
            if (!onChanged(value) && retries is not { IsRunning: true })
                retries = MonoManager.RunCoroutine(Retry());
        }
    }

    IEnumerator<Wait> Retry()
    {
        while (!onChanged(Value))
            yield return Wait.Frame;
    }
}
