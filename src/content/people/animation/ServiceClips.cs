/*
 * Builds looping clips for the two people in a service, chosen by trade, plus the seated wait
 * before it. Each clip is a chain that starts with Loop and its length in seconds, then picks a
 * body part and gives it turns and swings. A call acts on the part picked last, and the helpers
 * from Poses pick parts themselves, so the order of calls decides what moves: a Swing after ChinUp
 * moves the head. Trades without a case of their own fall to the default arm of each switch.
 */
using static Glowtown.Content.Skeleton;
using static Glowtown.Engine.AnimationClip;

namespace Glowtown.Content;

/// <summary>Both sides of every service: what the worker does, and how the client takes it.</summary>
internal static class ServiceClips
{
    /// <summary>
    /// The hips go to the seat less its set-back, and HipsAt takes the standing hip height off
    /// again. The final Swing turns the head, because ChinUp has just picked it; Blink must follow,
    /// since it picks the faces.
    /// </summary>
    public static AnimationClip Waiting =>
        Loop(5)
            .HipsAt(Station.SeatedHips - Vector3.UnitZ * Station.SeatSetBack)
            .LegsForward()
            .Kicking(9, 4)
            .Breathing(2)
            .Arms(35, 4, 12)
            .ChinUp()
            .Swing(y: 26)
            .Blink(3.4f);

    /// <summary>The client on the furniture, seen from the service point.</summary>
    public static AnimationClip Served(Trade trade)
    {
        // Hips are given from the service point, so a person placed there lands on the furniture:
        // the station's own offset is subtracted out.
        var station = Station.Of(trade);
        var clip = Loop(4).HipsAt(station.ClientHips - station.ServicePoint).Breathing(2);
        // Blink(2.2f, 1) keeps the eyes shut from 2.2 to 3.2 seconds of the 4 second loop; a
        // longer blink must still end before 4. Massage and Spa use Beaming instead, which leaves
        // the eyes shut throughout. In Massage the hips tip forward by 90 degrees and ChinUp(78)
        // turns the head back by most of that.
        return trade switch
        {
            Trade.Hair => clip.LegsForward()
                .Kicking(7, 3)
                .Wearing(Cape)
                .Part(LeftArm)
                .Hidden()
                .Part(RightArm)
                .Hidden()
                .ChinUp()
                .Swing(z: 4)
                .Blink(2.2f, 1),
            Trade.Nails => clip.LegsForward(66)
                .Kicking(5, 3)
                .Arms(76, 0, 10)
                .Part(Torso)
                .Turn(x: 7)
                .ChinUp()
                .Swing(z: 7)
                .Blink(2.6f, 0.8f),
            Trade.MakeUp => clip.LegsForward().Kicking(4, 2).Arms(38, 4, 14).ChinUp(16).Turn(y: -22).Blink(0.4f, 2.8f),
            Trade.Massage => clip.Wearing(Robe)
                .Part(Hips)
                .Turn(x: 90)
                .Bob(y: 0.008f, cycles: 8)
                .Part(LeftLeg)
                .Turn(x: 12)
                .Part(RightLeg)
                .Turn(x: 12)
                .Kicking(12, 3)
                .Arms(8, 14)
                .ChinUp(78)
                .Move(y: 0.08f, z: -0.02f)
                .Swing(z: 4)
                .Beaming(),
            Trade.Spa => clip.Wearing(Robe)
                .Part(Hips)
                .Turn(x: -22)
                .LegsForward(64)
                .Arms(35, 78)
                .ChinUp(8)
                .Swing(z: 5)
                .Beaming()
                .Part(Cucumbers)
                .Shown(),
            _ => clip.Left().Right(78, 4, 12).Swing(x: 8, cycles: 4).ChinUp().Swing(z: 4).Blink(0.8f, 0.7f),
        };
    }

    /// <summary>
    /// Loop lengths differ by trade, and blinks and keys have to fit them: the default blink runs
    /// from 1 to 1.5 of 1.6 seconds, and the Spa arm's keys begin and end on 0 at 0 and 3 seconds,
    /// so the loop closes without a jump. Two swings of equal cycles with a phase of 0.25 run a
    /// quarter cycle apart, which makes the hand circle. Opposite signs on the two arms, as in
    /// Massage, make them alternate.
    /// </summary>
    public static AnimationClip Work(Trade trade) =>
        trade switch
        {
            Trade.Hair => Loop(3)
                .Part(Torso)
                .Turn(x: 3)
                .Swing(y: 12)
                .Swing(z: 4, cycles: 2)
                .Right(116, 8)
                .Swing(x: 14, cycles: 2)
                .Swing(y: 7, cycles: 9)
                .Left(100, 14)
                .Swing(x: 12, y: 12, cycles: 3)
                .ChinUp(6)
                .Swing(z: 7)
                .Blink(1.7f),
            Trade.Nails => Loop(2.4f)
                .Part(Torso)
                .Turn(x: 9)
                .Swing(y: 4)
                .Right(80, 0, 16)
                .Swing(y: 13, cycles: 7)
                .Left(74, 4)
                .Swing(x: 3)
                .ChinUp(6)
                .Swing(z: 8)
                .Blink(1.2f),
            Trade.MakeUp => Loop(3)
                .Part(Torso)
                .Turn(x: 4)
                .Swing(x: 5, y: 6)
                .Right(104, 0, 16)
                .Swing(x: 9, cycles: 7)
                .Swing(y: 9, cycles: 7, phase: 0.25f)
                .Left(72, 14)
                .ChinUp(8)
                .Swing(z: 10)
                .Blink(2),
            Trade.Massage => Loop(2)
                .Part(Torso)
                .Turn(x: 12)
                .Swing(x: 4, cycles: 2)
                .Swing(y: 12)
                .Left(94, 0, 8)
                .Swing(x: 11, cycles: 4)
                .Right(94, 0, 8)
                .Swing(x: -11, cycles: 4)
                .ChinUp(18)
                .Swing(z: 4)
                .Blink(0.6f),
            Trade.Spa => Loop(3)
                .Part(Torso)
                .Turn(x: 8)
                .Swing(x: 4, y: 9)
                .Right(72, 10)
                .TurnX((0, 0), (0.8f, -32), (1.4f, 8), (2.3f, 8), (3, 0))
                .Left(72, 0, 6)
                .Swing(x: 10, cycles: 5)
                .Swing(y: 12, cycles: 5, phase: 0.25f)
                .ChinUp(14)
                .Swing(z: 5)
                .Blink(1.6f, 0.7f),
            _ => Loop(1.6f)
                .Part(Torso)
                .Turn(x: 4)
                .Swing(y: 7)
                .Left(76, 0, 8)
                .Swing(x: 10, cycles: 5)
                .Right(76, 0, 8)
                .Swing(x: -10, cycles: 5)
                .ChinUp()
                .Swing(x: 4, cycles: 2)
                .Blink(1, 0.5f),
        };
}
