/*
 * Base for tests that need a running game without its content. xUnit makes a new instance for each
 * test case, so each one gets its own host, and Dispose closes it. The helpers put single
 * components or elements into the scene, run routines to their end, fake the network and turn the
 * device into a developer's.
 */
using System.Text;

namespace Orrery.Game.Tests.Core;

/// <summary>An empty scene with the game's resources and the kit's services.</summary>
public abstract class KitTest : IDisposable
{
    /// <summary>
    /// Shared by the tests of the process. The second assembly is the one that holds the Void scene
    /// below.
    /// </summary>
    static readonly ResourceCatalog Catalog = new(typeof(TextMan).Assembly, typeof(KitTest).Assembly);

    /// <summary>
    /// The host is a property initialiser and so exists before this body runs, which Install relies
    /// on.
    /// </summary>
    protected KitTest() => Managers.Install();

    protected HeadlessHost Host { get; } = HeadlessHost.Empty(Catalog);

    protected IEnumerable<string> Errors => Logged(LogLevel.Error);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component) where T : Component => Scene.Add(new Node(typeof(T).Name)).Add(component);

    protected static T Show<T>(T element) where T : Element => Scene.Add(new Canvas("Screen", 0)).Add(element);

    /// <summary>
    /// The filter runs when the result is read, not when it is asked for.
    /// </summary>
    protected IEnumerable<string> Logged(LogLevel level) =>
        Host.Logged.Where(entry => entry.Level == level).Select(entry => entry.Text);

    protected void Run(IEnumerator<Wait> steps)
    {
        // Returns only when the routine has finished, so callers can look at the results on the
        // next line.
        var routine = MonoManager.RunCoroutine(steps);
        Host.WaitUntil(() => !routine.IsRunning);
    }

    protected void ChangeScene()
    {
        // The step lets the change take effect before the test goes on.
        Scene.Load("Void");
        Host.Step();
    }

    protected void Answer(int status, string body) => Answer(new HttpReply(status, Encoding.UTF8.GetBytes(body)));

    /// <summary>
    /// The same reply answers each request until another call replaces it.
    /// </summary>
    protected void Answer(HttpReply reply) => Host.Network.Interceptor = _ => Task.FromResult(reply);

    protected string InDataFolder(params ReadOnlySpan<string> names) => Path.Join([Host.DataFolder, .. names]);

    protected void BeDeveloper() => Settings.Overrides[nameof(Settings.DeveloperDevices)] = new[] { Host.DeviceId };

    [Resource("Scenes/Void")]
    static Node Void() => new("Void");
}
