namespace Corvane;

/// <summary>A plain object that is made when it is first asked for and lasts for the run.</summary>
public abstract class SingletonTiny<T> where T : SingletonTiny<T>, new()
{
    public static T Instance => PerRun.Object(() => new T());
}
