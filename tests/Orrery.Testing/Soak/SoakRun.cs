namespace Orrery.Testing.Soak;

/// <summary>One seed's random play, from start to verdict. The same seed gives the same player, inputs and mishaps.</summary>
public sealed class SoakRun(int seed, Action<string>? tell = null)
{
    const int InputsBetweenDrawings = 40;

    readonly Random random = new(seed);

    public int Seed => seed;

    /// <summary>How many inputs were given, the one that failed included.</summary>
    public int Inputs { get; private set; }

    /// <summary>The names of the scenes and popups that were seen.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>A logged exception, a negative balance, or a state from which the player could not get home.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The names of all scenes and popups that the game has.</summary>
    public static IEnumerable<string> Places =>
        Enum.GetNames<SceneName>().Where(scene => OrreryGame.Catalog.Paths.Contains(Scene.Folder + scene)).Concat(
            typeof(Popups).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popups)) && !type.IsAbstract)
                .Select(type => type.Name));

    public SoakRun Play(int inputs)
    {
        try
        {
            using var game = RandomPlayer.Start(random, tell);
            var monkey = new Monkey(game, random);
            while (Inputs < inputs)
            {
                Inputs++;
                var (name, act) = monkey.Next();
                tell?.Invoke($"{Inputs,5} {Clock.RealTime,7:0.00} {Monkey.Place,-40} {name}");
                act();
                Inspect(game);
            }

            monkey.GoHome();
            game.Quit();
        }
        catch (Exception failure)
        {
            Failure = failure;
        }

        return this;
    }

    static void CheckBalances(DataGameLocal wallet)
    {
        var balances = typeof(DataGameLocal).GetFields().Where(field => field.Name.StartsWith("M_", StringComparison.Ordinal))
            .Select(field => (field.Name, Amount: (long)(int)field.GetValue(wallet)!))
            .Concat(Enum.GetValues<TypeMaterial>().Select(type => ($"{type}", wallet[type])))
            .Concat(DataGameSave.skinPieces.Select(pieces => ("skin pieces", (long)pieces)))
            .Append(("diamonds", wallet.Diamond))
            .Append(("volleys", DataGameSave.autoShootCount));
        foreach (var (name, amount) in balances)
        {
            if (amount < 0)
                throw new PlayException($"The balance of {name} is {amount}.");
        }
    }

    void Inspect(TestGame game)
    {
        if (game.Local is { } wallet)
            CheckBalances(wallet);

        var known = Reached.Count;
        Reached.Add(Scene.Name);
        Reached.UnionWith(Scene.Root.GetAll<Popups>().Where(popup => popup.Panel.IsShown).Select(popup => popup.GetType().Name));
        if (Reached.Count > known || Inputs % InputsBetweenDrawings == 0)
            game.Render(45, 80).Dispose();
    }
}
