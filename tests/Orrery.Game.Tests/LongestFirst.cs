using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Orrery.Game.Tests.LongestFirst", "Orrery.Game.Tests")]

namespace Orrery.Game.Tests;

/// <summary>
/// Starts the classes that take longest first, so that the short ones fill the cores beside them rather than leave one long
/// class to run alone at the end. How long a class takes is what <see cref="LastsAttribute"/> says of it; the others keep the
/// runner's order, after the long ones.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        // Each class holds a pool thread while it plays; with too few at first the classes would start as threads come.
        TestNetwork.MakeRoomForGames();
        return testCollections.OrderByDescending(collection => SecondsOf(collection.DisplayName));
    }

    /// <summary>What <see cref="LastsAttribute"/> says of a class, of a class that it derives from, or of one that holds it.</summary>
    public static int SecondsOf(Type? type)
    {
        for (; type is not null; type = type.DeclaringType)
        {
            if (type.GetCustomAttribute<LastsAttribute>() is { } lasts)
                return lasts.Seconds;
        }

        return 0;
    }

    // A class of its own is in the collection "Test collection for" its full name.
    static int SecondsOf(string collection) => SecondsOf(typeof(LongestFirst).Assembly.GetType(collection.Split(' ')[^1]));
}

/// <summary>
/// Roughly how many seconds the tests of a class take together on a quiet machine, so that <see cref="LongestFirst"/> starts
/// it early. It holds for the classes that derive from that class or are declared in it, unless they say otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LastsAttribute(int seconds) : Attribute
{
    public int Seconds => seconds;
}
