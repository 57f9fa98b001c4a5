/*
 * Checks the enemy information dialog inside a running battle: its entrance, its pausing of the
 * game, and the card, texts and bars it shows. Tests open it through the HUD's new-enemy button or
 * directly through Master.UI with string arguments, the first being the enemy ID. They then
 * advance the world in seconds and read the dialog's fields and the global time scale. Dialogs go
 * on animating while the battle is frozen, so world time has to be stepped even at time scale 0.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Dialogs;

public class EnemyInfoDialogTests
{
    private static ScreensWorld Battle()
    {
        var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }));
        world.Seconds(2f);
        return world;
    }

    /// <summary>
    /// Gold serves as the sign that the battle runs: it must not change during 3 s with the dialog
    /// open, and must grow within 1.3 s of the close. The information part stays inactive at first,
    /// is active by 0.45 s and is in place by 0.9 s.
    /// </summary>
    [Fact]
    public void TheNewEnemyAlertFreezesTheBattleUntilTheInformationIsClosed()
    {
        using var world = Battle();
        Assert.True(Master.isGameStart);
        world.Hud.SetNewEnemy("04");
        world.Hud.NewEnemyButton_OnClick();
        Assert.Equal(0f, Time.timeScale);
        var info = world.Dialog<EnemyInfoDialog>()!;
        Assert.Equal("04", info.enemyID);
        Assert.True(info.isOpenInGameplay);
        Assert.False(info.enemyInfo.ActiveSelf);

        int gold = world.Gameplay.gold;
        world.Seconds(0.45f);
        Assert.True(info.enemyInfo.ActiveSelf);
        world.Seconds(0.45f);
        Assert.Equal(info.pos[0].Position, info.enemyCard.Transform.Position);
        Assert.Equal(info.pos[1].Position, info.enemyInfo.Transform.Position);
        Assert.Equal(1f, info.enemyInfo.GetComponent<Panel>()!.Alpha);
        world.Seconds(3f);
        Assert.Equal(gold, world.Gameplay.gold);

        info.CloseButton_OnClick();
        // The second tap lands while the dialog is closing and must not disturb it. The game stays
        // frozen at 0.2 s and resumes once the dialog has gone, by 0.45 s.
        info.CloseButton_OnClick();
        world.Seconds(0.2f);
        Assert.Equal(0f, Time.timeScale);
        world.Seconds(0.25f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(1f, Time.timeScale);
        world.Seconds(1.3f);
        Assert.True(world.Gameplay.gold > gold);
    }

    /// <summary>
    /// The presence of a second argument pauses the game, whatever its text: "anything" works like
    /// "Gameplay". The opener's close action is dropped, so its counter stays at 0 after the dialog
    /// has closed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "02" }, 1f)]
    [InlineData(new[] { "02", "Gameplay" }, 0f)]
    [InlineData(new[] { "02", "anything" }, 0f)]
    public void OnlyASecondArgumentPausesAndTheOpenersCloseActionNeverRuns(string[] arguments, float timeScaleWhileOpen)
    {
        using var world = Battle();
        int openerActions = 0;
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.EnemyInfoDialog, 0.4f, arguments, null, () => openerActions++);
        world.Seconds(0.5f);
        Assert.Equal(timeScaleWhileOpen, Time.timeScale);

        world.Dialog<EnemyInfoDialog>()!.CloseButton_OnClick();
        world.Seconds(0.5f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, openerActions);
    }

    /// <summary>
    /// A bar shows the enemy's value divided by the highest in the catalog, so the strongest enemy
    /// fills it and one with half that value reaches 0.5. The fields are read before any frame is
    /// stepped, so they must be filled during opening.
    /// </summary>
    [Fact]
    public void EveryEnemyShowsItsCardNameAbilityAndBarsAgainstTheStrongestOfTheCatalog()
    {
        using var world = Battle();
        var enemies = Master.EnemyData!.listEnemyData;
        Assert.NotEmpty(enemies);
        float maxHealth = enemies.Max(e => e.Health), maxDamage = enemies.Max(e => e.Damage);
        float maxSpeed = enemies.Max(e => e.MoveSpeed), maxRate = enemies.Max(e => e.AttackSpeed);

        foreach (var enemy in enemies)
        {
            Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.EnemyInfoDialog, 0.4f, new[] { enemy.EnemyID });
            var info = world.Dialog<EnemyInfoDialog>()!;
            Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyCard(enemy.EnemyID)), info.card.Sprite);
            Assert.Equal(enemy.EnemyName, info.enemyName.Text);
            Assert.Equal(enemy.Ability, info.ability.Text);
            Assert.Equal(enemy.Health / maxHealth, info.healthValueSlider.Value, 4);
            Assert.Equal(enemy.Damage / maxDamage, info.damageValueSlider.Value, 4);
            Assert.Equal(enemy.MoveSpeed / maxSpeed, info.moveSpeedValueSlider.Value, 4);
            Assert.Equal(enemy.AttackSpeed / maxRate, info.attackSpeedValueSlider.Value, 4);
            info.CloseButton_OnClick();
            // Lets the close finish, so that the next lookup can't find the previous enemy's
            // dialog.
            world.Seconds(0.5f);
        }
        Assert.Empty(ScreensWorld.Showing);
    }
}
