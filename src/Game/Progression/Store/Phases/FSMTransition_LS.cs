/*
 * Names the exits between phases; each phase registers one of them.
 */
namespace Brackenrow.Game;

public enum FSMTransition_LS { None, UnLock, OnOpen, OnClose }
