namespace Orrery.Testing.Soak;

/// <summary>A network that is fine for a while, and then refuses, delays, loses or garbles a share of the requests.</summary>
sealed class Weather(TestGame game, Random random)
{
    static readonly string[] Nonsense = ["", "null", "0", "[]", "{}", "[null]", "[{}]", "\"text\""];

    public Move Turn() => random.Weighted<Move>(
        (3, new("mend the network", Clear)),
        (2, new("spoil some requests", () => Spoil(0.2, AnyFault))),
        (1, new("spoil most requests", () => Spoil(0.7, AnyFault))),
        (3, new("slow the network down", () => Spoil(1, Late))),
        (2, new("go offline", () => Spoil(1, () => Faults.Unreachable, isOnline: false))));

    public void Clear() => (game.Shell.IsNetworkAvailable, game.Network.Interceptor) = (true, null);

    void Spoil(double share, Func<Fault> fault, bool isOnline = true)
    {
        game.Shell.IsNetworkAvailable = isOnline;
        game.Network.Interceptor = request => random.NextDouble() < share ? fault()(() => game.Network.Forward(request)) : null;
    }

    // In the loading scene a long delay only uses inputs up.
    Fault Late() => Faults.Late(random.Range(0.1f, DataGameSave.IsLoggedIn ? random.OneOf(2, 10, 29) : 1));

    Fault AnyFault() => random.Weighted(
        (2, Faults.Unreachable),
        (2, Faults.Refused()),
        (5, Late()),
        (0.5, Faults.Hung),
        (1, Faults.AnswerLost),
        (1, Faults.Answer("Bad gateway", 502)),
        (1, Faults.Garbled),
        (1, Faults.CutShort(random.NextDouble())),
        (1, Faults.Answer(random.OneOf(Nonsense))),
        (2, Faults.Answer($$"""{"result":"success","data":{{random.OneOf(Nonsense[1..])}}}""")));
}
