/*
 * Exercises the game's collection helpers: a list that may change while it is walked, pools that
 * lend and copy items, a value holder that repeats refused offers, a dictionary that passes
 * through two lists, and small list functions. Each test builds its own collection, drives it and
 * compares the whole outcome as a string, tuple or list, so order counts as well as content. Only
 * the value holder's test steps frames, on the host that the base class supplies.
 */
namespace Orrery.Game.Tests.Core;

public sealed class CollectionTests : KitTest
{
    [Fact]
    public void AWalkGoesOnAtTheRightElementWhateverItsBodyDoes()
    {
        // Removing the current item pulls the rest one place to the left, so a plain index would
        // jump from 'a' to 'c'.
        Assert.Equal("abcd", Walk((list, item) => list.Remove(item)));
        Assert.Equal("abcd", WalkChangingAtB(list => list.Insert(0, 'x')));
        // Index 2 is the place right after 'b', so 'x' is still ahead of the walk, whereas the
        // insertion at 0 above lies behind it and must not make 'b' come twice.
        Assert.Equal("abxcd", WalkChangingAtB(list => list.Insert(2, 'x')));
        Assert.Equal("abcdx", WalkChangingAtB(list => list.Add('x')));
        Assert.Equal("abd", WalkChangingAtB(list => list.RemoveRange(0, 3)));
        Assert.Equal("abc", WalkChangingAtB(list => list.RemoveAll(item => item != 'c')));
        Assert.Equal("abcd", WalkChangingAtB(list => list.ForEach(item => list.Remove('b'))));

        static string WalkChangingAtB(Action<SafeList<char>> change) => Walk((list, item) =>
        {
            if (item == 'b')
                change(list);
        });

        static string Walk(Action<SafeList<char>, char> body)
        {
            var list = new SafeList<char>("abcd");
            var seen = "";
            foreach (var item in (IEnumerable<char>)list)
            {
                seen += item;
                body(list, item);
            }

            return seen;
        }
    }

    [Fact]
    public void APoolNeverLendsOneItemToTwoUsers()
    {
        var single = new Pool<string>("only");
        single.Return(single.Pick()!);
        // The item is already back, so this second return must not list it again: the second pick
        // below gives null.
        single.Return("only");
        Assert.Equal(("only", null), (single.Pick(), single.Pick()));

        var copies = 0;
        var mixed = new Pool<string>(2, original => original + ++copies, false, "p", "q");
        // Once both originals are lent, copies are made from them in turn. The counter is shared,
        // so the suffixes run 1 to 4 across both kinds.
        Assert.Equal(["p", "q", "p1", "q2", "p3", "q4"], Enumerable.Range(0, 6).Select(_ => mixed.Pick()));
        mixed.ReturnAll();
        // The same suffixes show that the returned copies are lent again in their old order; new
        // copies would start at 5.
        Assert.Equal(["p", "q", "p1", "q2", "p3", "q4"], Enumerable.Range(0, 6).Select(_ => mixed.Pick()));
    }

    [Fact]
    public void APoolOfOneKindCopiesTheItemThatHasBeenBusyLongest()
    {
        var pool = new Pool<string>(original => original + "'", true, "a", "b");
        pool.Return(pool.Pick()!);
        // 'a' was returned and lent a second time, after 'b', so 'b' has been out longest when the
        // pool runs dry and is the one copied.
        Assert.Equal(("b", "a", "b'"), (pool.Pick(), pool.Pick(), pool.Pick()));
    }

    [Fact]
    public void APoolCopiesAComponentFromItsTemplate()
    {
        var original = new Template(() => new Node("Rock", new Swipe())).Spawn(new(3, 4)).Get<Swipe>()!;
        var pool = new Pool<Swipe>(true, original);
        // Lends out the original, which forces the next pick to make a copy.
        pool.Pick();

        var copy = pool.Pick()!;
        Assert.NotSame(original, copy);
        Assert.Equal((false, new Vector2(3, 4)), (copy.Node.Active, copy.Node.Position));
    }

    [Fact]
    public void ARefusedValueIsOfferedAgainEachFrameUntilTheLatestIsAccepted()
    {
        var offers = new List<int>();
        var accepts = false;
        var fire = new ValueFire<int>(Offer) { Value = 1 };
        fire.Value = 2;
        // Acceptance starts only after both assignments, so 1 is never accepted and is dropped
        // once 2 replaces it. Five frames then pass but the offers stop at four, because an
        // accepted value is not offered again.
        accepts = true;
        Host.Step(5);
        Assert.Equal([1, 1, 2, 2], offers);

        bool Offer(int value)
        {
            offers.Add(value);
            return accepts;
        }
    }

    [Fact]
    public void ADictionaryTravelsAsTwoListsOfOneLength()
    {
        var map = new DictionaryOfStringAndString { ["a"] = "x", ["b"] = "y" };
        // The text comes from the two lists, not from the entries, so it reads as empty until the
        // lists are filled for serialising.
        Assert.Equal("Empty!", map.ToString());
        map.OnBeforeSerialize();
        map.OnAfterDeserialize();
        Assert.Equal(("a:x&b:y", "y"), (map.ToString(), map["b"]));

        IDictionary<string, string> view = new ReadOnlyDictionary<string, string>(map);
        Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(() => view["a"] = "z").Message);

        map.keys.Add("c");
        // The unequal lists are refused only after the old entries are gone, which the view shows
        // below, since it reads the live dictionary.
        Assert.StartsWith("there are 3 keys and 2 values", Assert.ThrowsAny<Exception>(map.OnAfterDeserialize).Message);
        Assert.Empty(view);
    }

    [Fact]
    public void ReplacingEndsEvenWhenNothingChanges()
    {
        List<char> list = [.. "abaa"];
        Assert.Equal(0, list.Replace('a', 'c'));
        // Replacing a value by itself leaves a match behind each time, so searching again from the
        // start would never end.
        list.ReplaceAll('a', 'a');
        list.ReplaceAll('a', 'd');
        Assert.Equal("cbdd", string.Concat(list));
    }

    [Fact]
    public void ListsAreComparedBothWaysRoundAndShuffledAtAnyLength()
    {
        Assert.False(Utilities.ListEquals([1, 2], [1, 1]));
        // Membership is compared in both directions and the number of repeats is ignored. The pair
        // above fails because 2 is missing from the second list.
        Assert.True(Utilities.ListEquals([1, 2, 2], [2, 1, 1]));

        var numbers = Enumerable.Range(0, 1000).ToList();
        Utilities.ShuffleList(numbers);
        Assert.Equal(Enumerable.Range(0, 1000), numbers.Order());
        // A fair shuffle brings about 250 of the upper half into the first 500 places, with a
        // spread of about 8, so a chance failure is very unlikely; an unshuffled list gives 0.
        Assert.InRange(numbers.Take(500).Count(number => number >= 500), 200, 300);
    }

    /// <summary>
    /// A negative index is treated like one past the end: it gives the last entry, 30, and not the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(3, -1, 30)]
    [InlineData(-1, -1, 30)]
    public void AnIndexOutsideATableGivesTheDefaultOrTheLastEntry(int index, int orDefault, int orLast) =>
        Assert.Equal((orDefault, orLast),
            (Utilities.Get([10, 20, 30], index, -1), Utilities.GetLastIfOverRange([10, 20, 30], index)));
}
