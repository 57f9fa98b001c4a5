/*
 * Builds soldier sprites and tells callers where their shots start. Paint gets a UnitPose, has
 * Figure draw the body from back to front, then adds the fall, the dropped weapon, the dust and
 * the outline. MuzzleOffset repeats the weapon placement without drawing a body; it agrees with
 * the picture because both it and Figure take the hand position from Grip, which in turn relies on
 * ShoulderY. Changes to body proportions must therefore go through those two helpers.
 */
using System.Numerics;
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>Paints one frame of a soldier facing right: body parts from its look, posture from the state's pose.</summary>
public static class UnitPainter
{
    public static PixelCanvas Paint(UnitLook look, bool upgraded, string state, int frame)
    {
        var pose = UnitPose.For(state, frame);
        var figure = Figure(look, upgraded, pose);
        // The upgrade's 3 is the extra leg pixel plus the two extra torso pixels used in Figure: 7
        // + 9 + 12 = 28 becomes 31.
        int height = look.LegLength + look.TorsoLength + 12 + (upgraded ? 3 : 0);
        var result = pose.FallAngle > 0
            ? BodyParts.Fall(figure, pose.FallAngle, CharacterCanvas.FeetX, CharacterCanvas.GroundY, height, look.Bulk)
            : figure;
        // Drawn after the fall so that the weapon is not tipped over with the body, and before the
        // outline so that it gets its own.
        if (pose.WeaponDropped) DroppedWeapon(result, look, upgraded, pose.FallAngle);
        if (pose.Dust) FigureEffects.Dust(result, CharacterCanvas.FeetX - height / 2, CharacterCanvas.GroundY, height);
        result.Outline(Palette.Outline);
        return result;
    }

    /// <summary>
    /// Where a soldier's shots leave its weapon at rest, in design pixels from its feet (the sprite pivot), x to the
    /// right and y up: the place for its "NormalSpawnBullet" or "UpgradeSpawnBullet".
    /// </summary>
    public static Vector2 MuzzleOffset(string unitId, bool upgraded)
    {
        // An id missing from the table throws KeyNotFoundException.
        var look = UnitLooks.ById[unitId];
        var (_, muzzleX, muzzleY) = Weapons.Paint(look.Weapon, upgraded);
        var (gripX, gripY) = Grip(look, upgraded, new UnitPose());
        // The muzzle is given in the weapon's own canvas, so subtracting the grip makes it
        // relative to the hand. Figure blits the weapon by the same rule.
        int x = gripX + muzzleX - Weapons.GripX, y = gripY + muzzleY - Weapons.GripY;
        // Canvas y grows downwards, so the vertical difference is reversed to make up positive
        // before scaling.
        return new Vector2(x - CharacterCanvas.FeetX, CharacterCanvas.GroundY - y) * ArtScale.BattlePixel;
    }

    /// <summary>
    /// The upgrade additions of 1 and 2 must equal those Figure applies to legs and torso, or the
    /// shoulders would part from the body. Legs 7 and torso 9 put the shoulder 18 above the ground,
    /// or 21 when upgraded.
    /// </summary>
    private static int ShoulderY(UnitLook look, bool upgraded, UnitPose pose) =>
        CharacterCanvas.GroundY - 2 - (look.LegLength + (upgraded ? 1 : 0)) - (look.TorsoLength + (upgraded ? 2 : 0)) + pose.Bob;

    // The hand on the trigger: in front of the chest, or higher for a tube carried on the shoulder.
    private static (int X, int Y) Grip(UnitLook look, bool upgraded, UnitPose pose) => (
        CharacterCanvas.FeetX + look.Bulk / 2 - 1 - pose.Recoil,
        ShoulderY(look, upgraded, pose) + (look.Weapon == WeaponKind.Bazooka ? 6 : 4));

    private static PixelCanvas Figure(UnitLook look, bool upgraded, UnitPose pose)
    {
        var c = new PixelCanvas(CharacterCanvas.Width, CharacterCanvas.Height);
        int fx = CharacterCanvas.FeetX, ground = CharacterCanvas.GroundY;
        int legLength = look.LegLength + (upgraded ? 1 : 0);
        int torsoLength = look.TorsoLength + (upgraded ? 2 : 0);
        int hipY = ground - 2 - legLength;
        int shoulderY = ShoulderY(look, upgraded, pose);
        int half = look.Bulk / 2;
        float headR = look.Bulk >= 12 ? 5.5f : 5f;
        // A flinch pushes the head back; the torso gets the same amount as a negative lean and the
        // belt is shifted along with it.
        float headX = fx + 1 - pose.Flinch, headY = shoulderY - headR + 1;

        var (weapon, muzzleX, muzzleY) = Weapons.Paint(look.Weapon, upgraded);
        bool shoulderCarry = look.Weapon == WeaponKind.Bazooka;
        var (gripX, gripY) = Grip(look, upgraded, pose);
        float rad = pose.WeaponAngle * MathF.PI / 180f;
        // Rotates an offset from the grip by the weapon angle, positive tipping the barrel up. At
        // 30 degrees the offset (6, 0) becomes (5, -3), with the minus meaning higher on the
        // canvas.
        int Turn(int dx, int dy, bool xAxis) => (int)MathF.Round(xAxis
            ? dx * MathF.Cos(rad) + dy * MathF.Sin(rad)
            : -dx * MathF.Sin(rad) + dy * MathF.Cos(rad));
        // The far hand supports the weapon six pixels along the barrel and follows it as it turns.
        int foreX = gripX + Turn(6, 0, true), foreY = gripY + Turn(6, 0, false);

        Backpack(c, look.Backpack, fx - half, shoulderY, upgraded);
        BodyParts.Leg(c, fx - 1, hipY, fx - 3, ground, look.Trousers, Palette.Wood, far: true);
        // This arm reaches for the weapon, so it is left out once the weapon has been dropped.
        if (!pose.WeaponDropped)
            BodyParts.Arm(c, fx - half + 2, shoulderY + 2, foreX, foreY, look.Uniform, look.Skin, far: true);
        BodyParts.Torso(c, fx, shoulderY, hipY, look.Bulk, look.Uniform, -pose.Flinch);
        c.Rect(fx - half - pose.Flinch, hipY - 1, look.Bulk, 1, Palette.Wood.Dark);
        c[fx, hipY - 1] = Palette.Yellow.Mid;
        BodyParts.Leg(c, fx + 1, hipY, fx + 2, ground, look.Trousers, Palette.Wood, far: false);
        if (upgraded) Insignia(c, fx, shoulderY, half);
        BodyParts.Head(c, headX, headY, headR, look.Skin, Palette.Outline);
        Headgear.Paint(c, look.Headgear, headX, headY, headR, look.HeadgearColour, look.Skin, upgraded);

        if (!pose.WeaponDropped)
        {
            // An unrotated weapon is blitted as painted, which skips a needless resampling.
            var turned = pose.WeaponAngle == 0 ? weapon : weapon.Rotated(pose.WeaponAngle, Weapons.GripX + 0.5f, Weapons.GripY + 0.5f);
            c.Blit(turned, gripX - Weapons.GripX, gripY - Weapons.GripY);
            if (pose.Flash)
            {
                // The muzzle goes through the same turn as the weapon, so the flash stays at the
                // barrel's end; the extra pixel puts it just beyond.
                int mdx = muzzleX - Weapons.GripX, mdy = muzzleY - Weapons.GripY;
                FigureEffects.MuzzleFlash(c, gripX + Turn(mdx, mdy, true) + 1, gripY + Turn(mdx, mdy, false), look.Weapon);
                // A shoulder tube also puffs smoke behind the soldier, 16 pixels back from the
                // grip.
                if (shoulderCarry) FigureEffects.Smoke(c, gripX - 16, gripY - 4);
            }
        }
        var (handX, handY) = pose.Hand switch
        {
            HandPlace.Belt => (fx + 1, hipY - 2),
            HandPlace.Magazine => (gripX + 2, gripY + 2),
            _ => (gripX - 1, gripY),
        };
        // Overrides whatever hand place the pose asked for, since with the weapon gone the arm
        // just hangs at the front of the body.
        if (pose.WeaponDropped) (handX, handY) = (fx + half, shoulderY + torsoLength - 2);
        BodyParts.Arm(c, fx + 1, shoulderY + 2, handX, handY, look.Uniform, look.Skin, far: false);
        // A hand away from the grip carries a magazine. It is drawn after the arm so that it shows
        // below the hand.
        if (pose.Hand != HandPlace.Grip && !pose.WeaponDropped) c.ShadedRect(handX, handY + 2, 2, 3, Palette.Gunmetal);
        return c;
    }

    private static void Backpack(PixelCanvas c, BackpackKind kind, int backX, int shoulderY, bool upgraded)
    {
        switch (kind)
        {
            case BackpackKind.FuelTank:
                c.ShadedRect(backX - 4, shoulderY, 5, 10, Palette.Red);
                c.Rect(backX - 3, shoulderY - 1, 3, 1, Palette.Steel.Mid);
                if (upgraded) c.ShadedRect(backX - 7, shoulderY + 1, 4, 8, Palette.Red);
                break;
            case BackpackKind.AmmoPack:
                c.ShadedRect(backX - 3, shoulderY + 1, 4, 7, Palette.Khaki);
                break;
            case BackpackKind.Rockets:
                // Each further rocket sits two pixels further back and one lower than the one
                // before, with its red tip directly above the tube.
                for (int i = 0; i < (upgraded ? 3 : 2); i++)
                {
                    c.ShadedRect(backX - 3 - i * 2, shoulderY - 3 + i, 2, 9, Palette.Olive);
                    c[backX - 3 - i * 2, shoulderY - 4 + i] = Palette.Red.Mid;
                }
                break;
            case BackpackKind.Battery:
                c.ShadedRect(backX - 4, shoulderY, 5, 8, Palette.Gunmetal);
                c.Rect(backX - 3, shoulderY + 2, 3, 1, Palette.Ice.Light);
                c.Rect(backX - 3, shoulderY + 5, 3, 1, upgraded ? Palette.Yellow.Light : Palette.Ice.Mid);
                break;
        }
    }

    // The upgraded look: gold shoulder pad and a chest star, readable at a glance on the battlefield.
    private static void Insignia(PixelCanvas c, int fx, int shoulderY, int half)
    {
        c.ShadedEllipse(fx + 1, shoulderY + 1.5f, 3, 2, Palette.Yellow);
        c[fx + half - 3, shoulderY + 5] = Palette.Yellow.Light;
        c[fx + half - 4, shoulderY + 5] = Palette.Yellow.Mid;
        c[fx + half - 3, shoulderY + 4] = Palette.Yellow.Mid;
    }

    private static void DroppedWeapon(PixelCanvas c, UnitLook look, bool upgraded, float fallAngle)
    {
        var (weapon, _, _) = Weapons.Paint(look.Weapon, upgraded);
        // Below 45 degrees of fall the weapon is still in the air, tilted by -40 degrees with its
        // grip 10 above the ground; from 45 on it lies level with the grip 3 above it.
        bool falling = fallAngle < 45;
        var turned = weapon.Rotated(falling ? -40 : 0, Weapons.GripX + 0.5f, Weapons.GripY + 0.5f);
        int x = CharacterCanvas.FeetX + 2 - Weapons.GripX;
        int y = CharacterCanvas.GroundY - (falling ? 10 : 3) - Weapons.GripY;
        c.Blit(turned, x, y);
    }
}
