namespace Vandrel;

/// <summary>Makes the service objects of the platform that the game runs on.</summary>
public sealed class PlatformManager : Component
{
    public PlatformDescriptor iOS = new();
    public PlatformDescriptor googlePlay = new();

    public static void SetupPlatform(PlatformDescriptor descriptor)
    {
        foreach (var manager in descriptor.managers)
            manager.Instantiate();
    }

    protected override void OnWake()
    {
        if (App.Platform == DevicePlatform.Android)
            SetupPlatform(googlePlay);
        else if (App.Platform == DevicePlatform.iPhone)
            SetupPlatform(iOS);
    }

    /// <summary>The services of one platform.</summary>
    public sealed class PlatformDescriptor
    {
        public ITemplate[] managers = [];
    }
}
