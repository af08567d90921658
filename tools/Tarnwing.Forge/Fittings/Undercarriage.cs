/*
 * Spans each leg between the point it hangs from and its axle, then moves finished wheels into
 * place there. MainLeg and TwinLeg share the telescopic strut from Oleo, while Castor has a fork
 * of its own. MainLeg is drawn for the +x side, where outboard means greater x.
 */
namespace Tarnwing.Forge.Fittings;

/// <summary>Wheels and the legs they hang from.</summary>
public static class Undercarriage
{
    /// <summary>A tyre on a dished hub, with its axle along x.</summary>
    public static Shape Wheel(double radius, Finish hub, double side = 0.3)
    {
        var sides = Detail.Pick(radius > 0.25 ? 20 : 12, 8);
        // Drawn in units of the wheel's radius and turned about z, then yawed at the end to lay
        // the axle along x; side is half the width.
        var tyre = Lathe(
            Tyre,
            sides,
            (side * 0.8, 0.55), (side, 0.74), (side * 0.8, 0.92), (side * 0.32, 1),
            (-side * 0.32, 1), (-side * 0.8, 0.92), (-side, 0.74), (-side * 0.8, 0.55));
        var dish = Lathe(hub, sides, (side * 1.15, 0.14), (side * 0.84, 0.26), (side * 0.84, 0.58));
        return (tyre + (dish + dish.Yaw(180)).Fine()).Yaw(90).Scale(radius);
    }

    /// <summary>A main leg with its wheel outboard and a brace running inboard.</summary>
    public static Shape MainLeg(Vector3 top, Vector3 axle, double radius, Finish door)
    {
        var foot = axle - At(radius * 0.3 + 0.08, 0, 0);
        var knee = Vector3.Lerp(top, foot, 0.5f);
        var (upper, lower) = (top.Y, knee.Y - 0.1);
        var cover = Plate(
            door, 0.03, (top.Z + 0.2, upper), (knee.Z + 0.12, lower), (knee.Z - 0.12, lower), (top.Z - 0.2, upper));
        return Oleo(top, foot)
            + Rod(Steel, 0.05, foot - At(0.06, 0, 0), axle)
            + Rod(Steel, 0.035, knee, top - At(0.5, 0, 0.1))
            + cover.Move(Math.Max(top.X, knee.X) + 0.09, 0, 0)
            + Wheel(radius, White).Move(axle);
    }

    /// <summary>A leg between a pair of wheels, with a drag brace and a landing lamp.</summary>
    public static Shape TwinLeg(Vector3 top, Vector3 axle, double radius)
    {
        var track = At(radius * 0.3 + 0.06, 0, 0);
        var knee = Vector3.Lerp(top, axle, 0.5f);
        var lamp = Lathe(Steel, (0.15, 0.055), (0.14, 0.075), (0.03, 0.04)).Paint(Glass(0xfff3c4), Z > 0.145);
        return Oleo(top, axle)
            + Rod(Steel, 0.04, axle - track, axle + track)
            + Rod(Steel, 0.035, knee, top - At(0, 0, 0.6))
            + lamp.Move(knee + At(0, 0.05, 0)).Fine()
            + Wheel(radius, White).Move(axle - track)
            + Wheel(radius, White).Move(axle + track);
    }

    /// <summary>A single wheel in a fork.</summary>
    public static Shape Castor(Vector3 top, Vector3 axle, double radius)
    {
        // The crown sits 0.07 beyond the tyre on the line to the top, so the two points must
        // differ.
        var crown = axle + Vector3.Normalize(top - axle) * (float)(radius + 0.07);
        var side = At(radius * 0.3 + 0.035, 0, 0);
        return Rod(Grey, 0.055, top, crown)
            + Rod(Steel, 0.03, axle - side, crown - side, crown + side, axle + side)
            + Rod(Steel, 0.03, axle - side * 1.3f, axle + side * 1.3f)
            + Wheel(radius, White).Move(axle);
    }

    private static Shape Oleo(Vector3 top, Vector3 foot)
    {
        // Shares past 1 run on beyond the foot: the piston ends at 1.04 to pass through the axle
        // rod, and the collar from 0.56 to 0.62 hides the joint at 0.6.
        Vector3 Down(float share) => Vector3.Lerp(top, foot, share);
        return Rod(White, 0.075, top, Down(0.6f))
            + Rod(Chrome, 0.048, Down(0.6f), Down(1.04f))
            + Rod(Gunmetal, 0.09, Down(0.56f), Down(0.62f)).Fine()
            + Rod(Steel, 0.022, Down(0.58f), Down(0.76f) - At(0, 0, 0.19), Down(0.94f)).Fine();
    }
}
