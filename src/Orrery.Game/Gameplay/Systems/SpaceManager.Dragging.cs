namespace Orrery.Game.Gameplay;

// The choice of an orbit for a planet that is dragged at home.
public sealed partial class SpaceManager
{
    /// <summary>How near a ring counts as on it: half of the least gap between two.</summary>
    static float RingReach => DataScriptableObject.Instance.planetsDistance / 2;

    /// <summary>The slot that a dragged planet was last over.</summary>
    public int IndexChecked { get; private set; }

    /// <summary>Lights the ring at some distance from the sun, and says whether a planet may be dropped there.</summary>
    public bool CheckPosition(float distance)
    {
        TurnOffCheck();
        if (ListSpace.Find(slot => Math.Abs(slot.SpaceRadius - distance) < RingReach) is not { } hovered)
            return false;

        IndexChecked = hovered.IndexSpace;
        return hovered.Check();
    }

    /// <summary>Puts out the ring that was lit last.</summary>
    public void TurnOffCheck() => ListSpace.ElementAtOrDefault(IndexChecked)?.Orbit.SetLineDefault();

    public void TurnOffLine() => TurnOffCheck();

    /// <summary>Swaps a dropped planet with the one on the lit ring, and gives the point at which it goes on.</summary>
    /// <param name="index">The point of its old ring that it left.</param>
    public int CheckPositionToChange(PlanetController child, Vector2 position, int index)
    {
        var (from, to) = (child.Manager, ListSpace[IndexChecked]);
        if (from == to)
            return index;

        var displaced = to.Planet;
        (from.Planet, to.Planet) = (displaced, child);
        (displaced.Manager, child.Manager) = (from, to);
        displaced.OffTrail();
        displaced.StopToChange(index);
        return to.Orbit.CheckPos(position);
    }
}
