namespace Tavik.Art;

/// <summary>
/// The names of a figure's parts. A motion moves whichever of them a figure has; the arms of a beast are its front legs.
/// A pair is named by its stem and L (on +X) or R.
/// </summary>
public static class Joints
{
    public const string Dash = "Dash";
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Arm = "Arm";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string Leg = "Leg";
    public const string Ear = "Ear";
    public const string Wing = "Wing";
    public const string Buzz = "Buzz";
    public const string Tail = "Tail";
    public const string Cape = "Cape";
    public const string Plume = "Plume";
    public const string Orbit = "Orbit";
    public const string Hand = "Hand";
    public const string OffHand = "OffHand";
    public const string Flight = "Flight";
    public const string Missile = "Missile";
    public const string Flourish = "Flourish";
    public const string Ward = "Ward";
}
