using System.Net.NetworkInformation;

namespace Bramli.Engine;

/// <summary>Whether the device has a network at all. No request is sent, so this does not prove that a server will answer.</summary>
public static class Network
{
    /// <summary>Seconds for which the system's answer is reused: callers ask every frame, and asking reads every interface.</summary>
    const double AnswerLife = 1;

    static double askedAt = double.NegativeInfinity;
    static bool answer;

    /// <summary>Overrules the device. While this is false, every request fails as a connection error.</summary>
    public static bool? Forced { get; set; }

    /// <summary>Seconds of real time for which every answer is held back: a slow network that a stepped clock can repeat.</summary>
    public static float Lag { get; set; }

    /// <summary>Services on this machine can be reached with no network.</summary>
    public static bool ServicesAreLocal { get; set; } = true;

    public static bool IsReachable => Forced ?? (ServicesAreLocal || DeviceIsConnected());

    static bool DeviceIsConnected()
    {
        if (Clock.RealTime - askedAt < AnswerLife) return answer;
        askedAt = Clock.RealTime;
        return answer = NetworkInterface.GetIsNetworkAvailable();
    }
}
