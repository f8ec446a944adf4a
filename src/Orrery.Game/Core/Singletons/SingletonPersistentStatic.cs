namespace Corvane;

/// <summary>
/// A persistent service that is used through static operations, each of which begins with <see cref="CheckInit"/>.
/// </summary>
public abstract class SingletonPersistentStatic<T> : SingletonPersistent<T> where T : SingletonPersistentStatic<T>
{
    public static void CheckInit()
    {
        if (!IsInstanced)
            throw new InvalidOperationException("not instance found at type: " + typeof(T).FullName);
    }
}
