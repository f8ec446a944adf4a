using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Orrery.Game.Tests.LongestFirst", "Orrery.Game.Tests")]

namespace Orrery.Game.Tests;

/// <summary>
/// Starts the classes that take longest first, so that the short ones fill the cores beside them rather than leave one long
/// class to run alone at the end. The others keep the runner's order.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    // Roughly how many seconds a class of each family takes, by the start of its full name, longest first.
    static readonly (string Family, int Seconds)[] Families =
    [
        ("Orrery.Game.Tests.PlayTests", 30),
        ("Orrery.Game.Tests.SoakTests", 25),
        ("Orrery.Game.Tests.UI.ScreenTourTests", 25),
        ("Orrery.Game.Tests.UI.Tutorial", 20),
        ("Orrery.Game.Tests.Data.PaidOnceTests", 20),
        ("Orrery.Game.Tests.Gameplay.WonFightTests", 20),
        ("Orrery.Game.Tests.Modes.ModePayoutTests", 15),
        ("Orrery.Game.Tests.Data.FullDiskTests", 15),
        ("Orrery.Game.Tests.Economy.ShopTests", 15),
        ("Orrery.Game.Tests.UI.LateAnswerTests", 15),
        ("Orrery.Game.Tests.Modes.MeteorFallTests", 10),
        ("Orrery.Game.Tests.Gameplay.HomeSystemTests", 10),
    ];

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        // Each class holds a pool thread while it plays; with too few at first the classes would start as threads come.
        TestNetwork.MakeRoomForGames();
        return testCollections.OrderByDescending(collection => SecondsOf(collection.DisplayName));
    }

    static int SecondsOf(string collection)
    {
        // A class of its own is in the collection "Test collection for" its full name.
        var name = collection.Split(' ')[^1];
        return Families.FirstOrDefault(family => name.StartsWith(family.Family, StringComparison.Ordinal)).Seconds;
    }
}
