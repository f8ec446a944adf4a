/*
 * Turns a loss of focus into a batch of pending reminders, and a return of focus into their
 * removal. OnFocus calls CheckNotification, which fills _ListNotification from Plan through
 * CreateNotification and then pushes each entry to LocalNotification. OnStart must have registered
 * the scheduler first, since a push without one is silently dropped.
 */
namespace Orrery.Game.Economy;

/// <summary>A reminder, and how long after the player has left it is due.</summary>
public sealed record NotificationValue(string Text, long DelaySeconds, bool isRepeat = false);

/// <summary>When the player leaves, schedules reminders for the coming evenings; when they come back, cancels them.</summary>
public sealed class Notifications(INotificationScheduler scheduler) : Singleton<Notifications>
{
    public const string TITLE_TEXT = "Your planets miss you";

    static readonly TimeSpan Evening = TimeSpan.FromHours(20), LeastNotice = TimeSpan.FromHours(2);

    /// <summary>
    /// The position is the day offset, from 0 for the first evening to 6, so reordering the texts
    /// moves their days.
    /// </summary>
    static readonly (string Id, string Emoji)[] TextStrings =
    [
        ("Your planets have gathered material. Come and collect it!", EmojiList.MoneyBag),
        ("Your free diamonds are waiting in the shop.", EmojiList.GemStone),
        ("A new day, and new missions to finish.", ""),
        ("Rivals are circling your sun. Show them who rules here!", EmojiList.OncomingFist),
        ("The Meteor Belt is full of treasure tonight.", EmojiList.GlowingStar),
        ("There is room for you at the top of today's chart.", EmojiList.Trophy),
        ("Your sun has been shining alone for a week.", ""),
    ];

    static readonly (string, string) TEXT_DAY_10 = ("A big reward is waiting for you to collect it!", EmojiList.WrappedGift);
    /// <summary>
    /// Static fields initialise in textual order, so TextStrings must stay above this line, and
    /// Plan below it.
    /// </summary>
    static readonly (string, string) TEXT_DAY_15 = TextStrings[1], TEXT_DAY_30 = TextStrings[3];

    /// <summary>Each reminder, by the days from the first evening.</summary>
    static readonly (int Day, (string Id, string Emoji) Text)[] Plan =
        [.. TextStrings.Index(), (9, TEXT_DAY_10), (14, TEXT_DAY_15), (29, TEXT_DAY_30)];

    readonly OrderedDictionary<int, NotificationValue> _ListNotification = [];
    /// <summary>
    /// True from the first scheduling of an absence until focus returns, so a repeated call adds
    /// nothing.
    /// </summary>
    bool _isInit;

    public bool IsDebug { get; set; }

    /// <summary>Schedules the reminders of this absence, unless that is done.</summary>
    public void CheckNotification()
    {
        if (_isInit)
            return;

        _isInit = true;
        _ListNotification.Clear();
        var tonight = Clock.Now.Date + Evening;
        // At 17:00 the evening is three hours off and is used; at 19:00 or 21:00 the first
        // reminder moves to tomorrow.
        var first = tonight - Clock.Now >= LeastNotice ? tonight : tonight.AddDays(1);
        foreach (var (day, text) in Plan)
            CreateNotification($"{TextMan.Get(text.Id)} {text.Emoji}".TrimEnd(), first, day);

        Trace($"count: {_ListNotification.Count}");
        foreach (var (id, reminder) in _ListNotification)
        {
            Trace($"delay: {reminder.DelaySeconds}, value: {reminder.Text}");
            LocalNotification.PushLocal(id, TextMan.Get(TITLE_TEXT), reminder.Text, reminder.DelaySeconds, reminder.isRepeat);
        }
    }

    public void CreateNotification(string text, DateTime date, int dayAdded)
    {
        // Counts whole seconds from now: at 17:00, with tonight as the date, day 9 gives 10800 + 9
        // × 86400 = 788400.
        var delay = (long)(date.AddDays(dayAdded) - Clock.Now).TotalSeconds;
        Trace($"CreateNotification: {delay}");
        // Ids run from 1 in the order of Plan, and repeat in each absence because the list is
        // cleared first.
        _ListNotification.Add(_ListNotification.Count + 1, new(text, delay));
    }

    /// <summary>Does nothing: no reminder opens the game.</summary>
    public void CheckCallbackiOS() { }

    protected override void OnStart() => LocalNotification.Init(scheduler);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            CheckNotification();
            return;
        }

        // Without this reset, the next absence would schedule nothing.
        _isInit = false;
        LocalNotification.Cancel();
    }

    void Trace(string step)
    {
        if (IsDebug)
            Log.Info($"Notifications >>> {step}");
    }
}
