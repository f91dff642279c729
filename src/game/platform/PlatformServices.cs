namespace Zorvel;

/// <summary>What the game asks of the outside. The desktop or a test replaces any of them before the first scene loads.</summary>
public static class PlatformServices
{
    public static IHttp Http { get => field ??= new SystemHttp(); set; }

    public static IBilling Billing { get => field ??= new SimulatedStore(); set; }

    public static IRewardedVideo Video { get => field ??= new SimulatedVideo(); set; }

    public static IPush Push { get => field ??= new SimulatedPush(); set; }

    public static ISocialLogin Social { get => field ??= new SimulatedSocialLogin(); set; }

    public static ILinks Links { get => field ??= new NoDesktop(); set; }

    public static IGallery Gallery { get => field ??= new NoDesktop(); set; }
}
