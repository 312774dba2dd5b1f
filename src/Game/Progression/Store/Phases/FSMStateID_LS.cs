/*
 * Names the store's phases; entering the open one announces LS_Active as true.
 */
namespace Brackenrow.Game;

public enum FSMStateID_LS { NullFSMStateID, LOCK_01_FSMStateID, Close_02_FSMStateID, Open_03_FSMStateID }
