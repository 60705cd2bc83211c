namespace Vorlane.Tovalin.Desktop;

/// <summary>What the desktop puts where a phone has its ads, its publisher's module, its Android side and its store.</summary>
public static class PhoneServices
{
    public static void Install(Run run)
    {
        var android = new DesktopAndroid();
        run.Provide<IAndroidActivity>(android);
        run.Provide<IPublisherActivityUtility>(android);
        run.Provide<IStudioUtility>(android);
        run.Provide<IStudioVibration>(android);

        var publisher = new LocalPublisher(run.Options.DataFolder);
        run.Provide<IKestrumModule>(publisher);
        run.Provide<IPublisherCrashReporter>(publisher);
        run.Provide<IAdWrapper>(KeptInstance.Of<AdFreeWrapper>());
        run.Provide<IServiceProvider>(KeptInstance.Of<DesktopStore>());
    }
}
