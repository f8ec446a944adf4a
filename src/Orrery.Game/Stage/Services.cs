namespace Orrery.Game.Stage;

/// <summary>The managers that belong to no scene. They are made before the first one and last for the whole run.</summary>
public static class Services
{
    public static void Install()
    {
        Managers.Install();
        Scene.Keep(new Node(nameof(TutMan), new TutMan()));
        Scene.Keep(TutTextCanvas.Build());
        var store = new LocalStore();
        var facebook = new LocalFacebook();
        var reminders = new ToastScheduler();
        Scene.Keep(new Node(nameof(Services),
            new GameManager(),
            new AnalyticsManager(),
            new GoogleMobileAdsManager(),
            store,
            new IAPManager(store),
            facebook,
            new FacebookManager(facebook),
            reminders,
            new Notifications(reminders),
            new ServerSystem()));
    }
}
