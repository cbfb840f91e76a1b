namespace Quarrowind.Creatures;

/// <summary>Lets one request for an attack play one attack.</summary>
public sealed class AttackBehavior : StateHook
{
    public override void OnEnter(AnimationMachine machine) => machine.SetBool(Anim.Attack, false);
}

/// <summary>Takes a creature off the battle when it has fallen. In the story, the fallen stay where they lie.</summary>
public sealed class DeathBehaviour : StateHook
{
    public override void OnExit(AnimationMachine machine)
    {
        if (SceneNames.Active != SceneNames.Cutscene6)
            machine.Object.Get<Monster>().Release();
    }
}

public sealed class DestroyObjBehaviour : StateHook
{
    public override void OnEnter(AnimationMachine machine) => machine.Object.Destroy();
}

public sealed class ImpactBehaviour : StateHook
{
    public override void OnExit(AnimationMachine machine) => GameManager.Instance.Pool.ReleaseObject(machine.Object);
}

public sealed class SpawnBehaviour : StateHook
{
    public override void OnExit(AnimationMachine machine) => GameManager.Instance.StartWave();
}
