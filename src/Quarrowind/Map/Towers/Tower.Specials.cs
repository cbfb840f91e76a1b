/*
 * Runs the two special towers, which Tower.OnCreate and Tower.OnFrame pick by towerName in place
 * of the normal attack. The dwarf earns a coin per cooldown and walks to and fro between two
 * points. The roost summons one random dragon as an ally when a new wave number comes up. The mine
 * reuses canAttack and attackTimer from the shooting code as its own cooldown.
 */
namespace Quarrowind.Map;

// The two towers that do not fight: the dwarf's mine and Omega's dragon roost.
public abstract partial class Tower
{
    private const int dwarfSpeed = 2;

    private static readonly Vector2 DwarfErrand = new(0.75f, 0.5f);
    private static readonly string[] DwarfPoses = [Anim.AttackLeft, Anim.AttackRight, Anim.IdleLeft, Anim.IdleRight];

    public int dwarfAmountGained;

    private Vector2 originalLocation;
    private Vector2 moveLocation;
    private bool movingToNewLocation = true;
    private bool dwarfWalkActive;
    private int nextWave;

    private void OpenMine()
    {
        // The first coin has to wait for a full cooldown, unlike the first shot of a tower that
        // attacks.
        canAttack = false;
        (originalLocation, moveLocation) = (body.Position, body.Position + DwarfErrand);
    }

    private void DwarfTowerSpecial()
    {
        if (canAttack)
        {
            // No coin is earned while the wave button is shown, but the walk below starts all the
            // same.
            if (!GameManager.Instance.waveBtn.Shown)
            {
                dwarfAmountGained++;
                GameManager.Instance.Earn(1);
            }
            (dwarfWalkActive, canAttack) = (true, false);
        }
        else
            canAttack = Timers.Elapses(ref attackTimer, attackCooldown);

        if (dwarfWalkActive)
            WalkDwarf(movingToNewLocation ? moveLocation : originalLocation);
    }

    private void WalkDwarf(Vector2 goal)
    {
        // The pose chosen at the last stop has to be cleared, or it would still be set beside the
        // walk.
        foreach (var pose in DwarfPoses)
            myAnimator.SetBool(pose, false);
        AnimateTower(body.Position, goal);
        body.Position = body.Position.MovedTowards(goal, dwarfSpeed * DeltaTime);
        dwarfWalkActive = !body.Position.Matches(goal);
        myAnimator.SetBool(Anim.Walk, dwarfWalkActive);
        if (dwarfWalkActive)
            return;
        // The next walk goes the other way. One leg is about 0.9 units, so at speed 2 it takes
        // about 0.45 seconds.
        movingToNewLocation = !movingToNewLocation;
        myAnimator.SetBool(DwarfPoses[Stage.Shared<Whims>().Next(DwarfPoses.Length)], true);
    }

    private void OpenRoost()
    {
        // A roost built in wave 3 calls its first dragon when the wave becomes 4, not at once.
        nextWave = GameManager.Instance.wave + 1;
        myAnimator.SetBool(Anim.Idle, true);
    }

    private void OmegaTowerSpecial()
    {
        var battle = GameManager.Instance;
        if (nextWave != battle.wave)
            return;
        // Moved on before the summon, so the later frames of this wave return early.
        nextWave++;
        myAnimator.SetTrigger(Anim.Special);
        (string Dragon, SceneObject[] Flashes) call = Stage.Random.Next(3) switch
        {
            0 => (Kinds.SmallDragonFromTower, [firePoint]),
            1 => (Kinds.BoneDragonFromTower, [firePointLeft, firePointRight]),
            _ => (Kinds.DragonFromTower, [firePoint, firePointLeft, firePointRight]),
        };
        battle.SummonAlly(call.Dragon, Position, this);
        foreach (var point in call.Flashes)
            Stage.Create(projectilePrefab, point.Position);
    }
}
