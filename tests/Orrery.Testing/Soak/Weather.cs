namespace Orrery.Testing.Soak;

/// <summary>A network that is fine for a while, and then refuses, delays, loses or garbles a share of the requests.</summary>
sealed class Weather(TestGame game, Random random)
{
    static readonly string[] Nonsense = ["", "null", "0", "[]", "{}", "[null]", "[{}]", "\"text\""];

    public void Turn(double share, bool isOffline = false)
    {
        game.Shell.IsNetworkAvailable = !isOffline;
        game.Network.Interceptor = request => random.NextDouble() >= share
            ? null
            : (isOffline ? Faults.Unreachable : AnyFault())(() => game.Network.Forward(request));
    }

    public void Clear() => Turn(share: 0);

    Fault AnyFault() => random.Weighted(
        (2, Faults.Unreachable),
        (2, Faults.Refused()),
        (5, Faults.Late(random.Range(0.1f, 8))),
        (0.5, Faults.Hung),
        (1, Faults.AnswerLost),
        (1, Faults.Answer("Bad gateway", 502)),
        (1, Faults.Garbled),
        (1, Faults.CutShort(random.NextDouble())),
        (1, Faults.Answer(random.OneOf(Nonsense))),
        (2, Faults.Answer($$"""{"result":"success","data":{{random.OneOf(Nonsense[1..])}}}""")));
}
