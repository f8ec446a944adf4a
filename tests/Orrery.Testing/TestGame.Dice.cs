namespace Orrery.Testing;

public partial class TestGame
{
    /// <summary>
    /// Has the next draw of a whole number below <paramref name="count"/> come out as <paramref name="value"/>, for an outcome
    /// that a test wants to see; every other draw goes on as it would. It lasts until that draw, or the end of the run.
    /// </summary>
    public void Rig(int count, int value) => Runtime.RigNextDraw(count, value);
}
