/*
 * Reasons the sample states hand to Leave to change state.
 */
namespace QZ.AI.Samples;

public enum FSMTransition { SeePlayer, LeavePlayer }
