namespace Roadhold.Home;

/// <summary>Calls an action at one named event of the rig on its node, whichever character that rig shows at the time.</summary>
public sealed class RigUIEvent : RigEventDetail
{
    public RigUIEvent(string name, Action action)
    {
        eventName = name;
        eventAction += action;
    }
}
