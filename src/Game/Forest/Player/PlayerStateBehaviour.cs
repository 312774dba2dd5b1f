namespace Brackenrow.Game;

/// <summary>On entering its state, draws the number of the state that is to follow. The first number is that of the state itself.</summary>
public sealed class PlayerStateBehaviour : StateBehaviour
{
    public string m_parametersName = "PlayerState";
    public int[] m_stateIDArray = [0, 1, 2, 3];

    public override void OnEnter(Animator animator) =>
        animator.SetInt(m_parametersName, m_stateIDArray.Length == 0 ? 0 : m_stateIDArray[Rng.Shared.Range(1, m_stateIDArray.Length)]);
}
