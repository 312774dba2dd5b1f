/*
 * Tells the sample states apart, with NullFSMStateID as the default value.
 */
namespace QZ.AI.Samples;

public enum FSMStateID { NullFSMStateID, PatrolFSMStateID, ChaseFSMStateID }
