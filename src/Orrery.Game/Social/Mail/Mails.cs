using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>Which of the server's mails are the player's, which have been read, and what they bring.</summary>
public static class Mails
{
    public static IEnumerable<DataMail> Own
    {
        get
        {
            var me = DataGameSave.dataServer.userid.ToString(CultureInfo.InvariantCulture);
            return DataGameSave.mails.Where(mail => string.IsNullOrEmpty(mail.targetid) || mail.targetid.Split(',').Contains(me));
        }
    }

    public static bool IsRead(DataMail mail) => DataGameSave.GetMailReads().Contains(mail.id);

    /// <summary>What a mail brings, perhaps nothing. None if its amount is no number: that may yet be put right.</summary>
    public static DataReward? GiftOf(DataMail mail)
    {
        if (!int.TryParse(mail.number, CultureInfo.InvariantCulture, out var amount) && !string.IsNullOrEmpty(mail.number))
            return null;

        return amount <= 0 ? new() : mail.sprite switch
        {
            "material" => new() { material = amount },
            "air" => new() { air = amount },
            "antimater" => new() { antimater = amount },
            "fire" => new() { fire = amount },
            "gravity" => new() { gravity = amount },
            "ice" => new() { ice = amount },
            "diamond" => new() { diamond = amount },
            _ => new(),
        };
    }
}
