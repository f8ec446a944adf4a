using System.Net;

namespace Orrery.Server.Accounts;

/// <summary>Lets each address make only so many accounts an hour. The server's own machine may make any number.</summary>
sealed class RegistrationLimit(TimeProvider clock)
{
    const int PerHour = 20;

    readonly Dictionary<IPAddress, int> counts = [];
    DateTimeOffset hourEnds;

    public bool Admits(IPAddress? address)
    {
        if (address is null || IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address))
            return true;

        lock (counts)
        {
            var now = clock.GetUtcNow();
            if (now >= hourEnds)
            {
                counts.Clear();
                hourEnds = now.AddHours(1);
            }
            counts[address] = counts.GetValueOrDefault(address) + 1;
            return counts[address] <= PerHour;
        }
    }
}
