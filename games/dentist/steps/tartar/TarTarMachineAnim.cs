/*
 * Binds the shared tool animator to the scaler's own animation states.
 */
namespace vendix.dentist.Tar;

public sealed class TarTarMachineAnim : ToolAnim<TartarMachine.TartarAnimState>;
