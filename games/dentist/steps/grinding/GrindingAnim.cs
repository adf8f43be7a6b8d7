/*
 * Lets GrindingMachine switch its figure between states on press and rest.
 */
namespace vendix.dentist.Grinding;

public sealed class GrindingAnim : ToolAnim<GrindingMachine.GrindingAnimState>;
