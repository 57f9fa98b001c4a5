/*
 * Turns an enemy look and an animation frame into a finished sprite canvas. Paint asks EnemyPose
 * for the posture, has Figure draw the upright body facing right, then applies the fall, the dust,
 * the outline and the mirroring in that order. Figure works from back to front, so later parts
 * cover earlier ones, and calls BackGear before the body and FrontGear once torso and legs are
 * down. Coordinates are canvas pixels measured from the feet, with y growing downwards.
 */
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>Paints one frame of an enemy: built facing right like the soldiers, then mirrored to face left.</summary>
public static class EnemyPainter
{
    public static PixelCanvas Paint(EnemyLook look, string state, int frame)
    {
        var pose = EnemyPose.For(state, frame);
        // The rock is in hand for attack frames 0 to 2 only; from frame 3 the pose swings the arm
        // down to -20 degrees and the rock is no longer drawn.
        bool holdingRock = look.Extra == EnemyExtra.RockOverhead && state == "Attack" && frame <= 2;
        var figure = Figure(look, pose, holdingRock);
        // Approximate standing height, used for the fall and for the width of the dust: legs 8,
        // torso 10 and head radius 5 give 8 + 10 + 10 + 2 = 30.
        int height = look.LegLength + look.TorsoLength + (int)(look.HeadRadius * 2) + 2;
        var result = pose.FallAngle > 0
            ? BodyParts.Fall(figure, pose.FallAngle, CharacterCanvas.FeetX, CharacterCanvas.GroundY, height, look.Bulk)
            : figure;
        // Added after the fall so the puffs stay level on the ground, and before the outline so
        // they get one too. Starting half a height left of the feet centres the row on them.
        if (pose.Dust) FigureEffects.Dust(result, CharacterCanvas.FeetX - height / 2, CharacterCanvas.GroundY, height);
        result.Outline(Palette.Outline);
        return result.MirroredX();
    }

    private static PixelCanvas Figure(EnemyLook look, EnemyPose pose, bool holdingRock)
    {
        var c = new PixelCanvas(CharacterCanvas.Width, CharacterCanvas.Height);
        int fx = CharacterCanvas.FeetX, ground = CharacterCanvas.GroundY;
        int hipY = ground - 2 - look.LegLength;
        // A positive Bob lowers the shoulders and all that hangs from them, while the hips stay
        // put, so the torso shortens by that much.
        int shoulderY = hipY - look.TorsoLength + pose.Bob;
        int half = look.Bulk / 2;
        // Shifts head and shoulders forward while the hips stay over the feet. A negative Lean can
        // cancel the build's own hunch: 1 with a Lean of -2 gives -1, a slight backward tilt.
        int hunch = look.Hunch + pose.Lean;
        float r = look.HeadRadius;
        float headX = fx + hunch + 2, headY = shoulderY - r + 2;
        int armThickness = look.Bulk >= 14 ? 3 : 2;
        int armLength = 6 + look.Bulk / 2;
        int shoulderX = fx + hunch - 1, armY = shoulderY + 2;
        // Holding the rock overrides the pose's arm angle. In Hand, 0 degrees points right and 90
        // up, hence the subtraction from armY. With Bulk 16 the arm is 6 + 8 = 14 long, so 100
        // degrees puts the hand 2 left of the shoulder and 14 above it.
        float armAngle = holdingRock ? 100 : pose.ArmAngle;
        (int X, int Y) Hand(float degrees) => (
            shoulderX + (int)MathF.Round(armLength * MathF.Cos(degrees * MathF.PI / 180f)),
            armY - (int)MathF.Round(armLength * MathF.Sin(degrees * MathF.PI / 180f)));

        BackGear(c, look, fx - half, shoulderY, pose);
        // The lower limit keeps thin builds from having their legs merge: Bulk 7 gives half 3 and
        // 3 / 2 = 1, which is raised to 2, while Bulk 16 gives 4.
        int legThickness = look.Bulk >= 14 ? 4 : 3, hipSpread = Math.Max(2, half / 2);
        BodyParts.Leg(c, fx - hipSpread, hipY, fx - hipSpread - 1 + pose.StrideBack, ground, look.Trousers, Palette.Gunmetal, far: true, pose.LiftBack, legThickness);
        var farHand = Hand(armAngle + 10);
        BodyParts.Arm(c, shoulderX - 2, armY, farHand.X, farHand.Y, look.Shirt, look.Skin, far: true, armThickness);
        BodyParts.Torso(c, fx, shoulderY, hipY, look.Bulk, look.Shirt, hunch);
        BodyParts.Leg(c, fx + hipSpread, hipY, fx + hipSpread + pose.StrideFront, ground, look.Trousers, Palette.Gunmetal, far: false, pose.LiftFront, legThickness);
        FrontGear(c, look, fx, shoulderY, hipY, hunch, pose);
        // Has to come between torso and head. Being 1.5 further back and 1 larger than the head,
        // the hood shows about 2.5 pixels behind it and nothing in front of the face.
        if (look.Extra == EnemyExtra.Hoodie) c.ShadedEllipse(headX - 1.5f, headY, r + 1, r + 1, look.Shirt);
        BodyParts.Head(c, headX, headY, r, look.Skin, look.EyeColour);
        int mouthX = (int)(headX + r * 0.3f), mouthY = (int)(headY + r * 0.5f);
        c.Rect(mouthX, mouthY, 3, 1, Palette.Outline);
        c[mouthX + 1, mouthY] = Palette.Snow.Light;
        Headgear.Paint(c, look.Headgear, headX, headY, r, look.HeadgearColour, look.Skin, upgraded: false);

        var hand = Hand(armAngle);
        if (look.Weapon is { } weaponKind)
        {
            var (weapon, _, _) = Weapons.Paint(weaponKind, upgraded: false);
            // Turning about the centre of the grip pixel leaves the grip where it was, so the blit
            // below can line it up with the hand. Using the arm's own angle keeps weapon and arm
            // in step.
            var turned = weapon.Rotated(armAngle, Weapons.GripX + 0.5f, Weapons.GripY + 0.5f);
            c.Blit(turned, hand.X - Weapons.GripX, hand.Y - Weapons.GripY);
        }
        // Centred one vertical radius above the crown, so the underside of the rock just touches
        // the head.
        if (holdingRock) c.ShadedEllipse(headX, headY - r - 5, 6, 5, Palette.Stone);
        // The near arm is drawn last so that the hand closes over the weapon's grip and the rock.
        BodyParts.Arm(c, shoulderX, armY, hand.X, hand.Y, look.Shirt, look.Skin, far: false, armThickness);
        return c;
    }

    private static void BackGear(PixelCanvas c, EnemyLook look, int backX, int shoulderY, EnemyPose pose)
    {
        switch (look.Extra)
        {
            case EnemyExtra.BombOnBack:
                c.ShadedEllipse(backX - 1, shoulderY + 2, 5.5f, 5.5f, Palette.Gunmetal);
                c[backX - 3, shoulderY - 1] = Palette.White;
                c.Line(backX - 1, shoulderY - 3, backX + 1, shoulderY - 6, Palette.Wood.Light);
                c.Rect(backX + 1, shoulderY - 8, 2, 2, pose.Charged ? Palette.Fire.Light : Palette.Fire.Mid);
                break;
            case EnemyExtra.Cape:
                // The hem swings with the step: walk frames 0 to 5 give a sway of 1, 2, 1, 0, 1, 2
                // pixels, added to the cape's backward reach.
                int sway = pose.Bob + (pose.StrideFront > 0 ? 1 : 0);
                c.Triangle(backX + 2, shoulderY, backX + 2, shoulderY + look.TorsoLength + 6, backX - 6 - sway, shoulderY + look.TorsoLength + 6, Palette.Red.Mid);
                c.Line(backX + 1, shoulderY + 1, backX - 5 - sway, shoulderY + look.TorsoLength + 6, Palette.Red.Dark);
                break;
            case EnemyExtra.AntennaPack:
                c.ShadedRect(backX - 4, shoulderY, 6, 9, Palette.Gunmetal);
                // The lamp blinks with the charged attack frames, and also when the body is one
                // pixel down, which makes it blink while idling and walking.
                c.Rect(backX - 3, shoulderY + 2, 2, 1, pose.Charged || pose.Bob == 1 ? Palette.Red.Light : Palette.Red.Dark);
                c.Line(backX - 2, shoulderY, backX - 2, shoulderY - 9, Palette.Steel.Mid);
                c.Arc(backX - 2, shoulderY - 10, 4, 2, 200, 340, Palette.Steel.Light);
                c[backX - 2, shoulderY - 11] = Palette.Ice.Light;
                break;
        }
    }

    private static void FrontGear(PixelCanvas c, EnemyLook look, int fx, int shoulderY, int hipY, int hunch, EnemyPose pose)
    {
        int half = look.Bulk / 2;
        // Takes half the hunch, since chest gear lies between the unmoved hips and the shifted
        // shoulders. Bulk 9 with hunch 2 gives fx - 4 + 1 + 1 = fx - 2.
        int chestX = fx - half + hunch / 2 + 1;
        switch (look.Extra)
        {
            case EnemyExtra.TornShirt:
                // Skin pixels at every third column make the hem look ragged; Bulk 9 gives offsets
                // 0, 3 and 6.
                for (int i = 0; i < look.Bulk - 2; i += 3) c[chestX + i, hipY - 1] = look.Skin.Mid;
                c[chestX + 3, shoulderY + 4] = look.Skin.Mid;
                c[chestX + 4, shoulderY + 5] = look.Skin.Dark;
                break;
            case EnemyExtra.ArmourPlate:
                c.ShadedRect(chestX + 1, shoulderY + 2, look.Bulk - 3, look.TorsoLength - 4, Palette.Steel);
                c[chestX + 2, shoulderY + 3] = Palette.Gunmetal.Dark;
                c[chestX + look.Bulk - 4, shoulderY + 3] = Palette.Gunmetal.Dark;
                break;
            case EnemyExtra.DynamiteVest:
                for (int i = 0; i < 3; i++)
                    c.ShadedRect(chestX + 1 + i * 2, shoulderY + 2, 2, 5, pose.Charged ? Palette.Fire : Palette.Red);
                // Drawn over the sticks so that the strap appears to hold them; the fuse then
                // starts at the right edge of the last stick.
                c.Rect(chestX, shoulderY + 4, look.Bulk - 1, 1, Palette.Wood.Dark);
                c.Line(chestX + 6, shoulderY + 2, chestX + 8, shoulderY, Palette.Snow.Mid);
                c[chestX + 8, shoulderY - 1] = pose.Charged ? Palette.White : Palette.Fire.Light;
                break;
            case EnemyExtra.BombOnBack:
                c.Line(chestX, shoulderY, chestX + look.Bulk - 3, hipY - 2, Palette.Wood.Dark);
                break;
            case EnemyExtra.Cape:
                c.Rect(chestX + 1, shoulderY + 2, look.Bulk - 3, 2, Palette.Yellow.Mid);
                c.Rect(chestX + 2, hipY - 2, look.Bulk - 4, 2, Palette.Wood.Dark);
                c[chestX + look.Bulk / 2, hipY - 2] = Palette.Yellow.Light;
                break;
            case EnemyExtra.RockOverhead:
                c.Rect(chestX, hipY - 3, look.Bulk - 1, 4, Palette.Wood.Mid);
                c.Rect(chestX, hipY - 3, look.Bulk - 1, 1, Palette.Wood.Dark);
                break;
        }
    }
}
