/*
 * Hands the command-line arguments to the workbench's command and returns its result as the exit
 * code.
 */
using Quenlar.Desktop;
using Quenlar.Workbench;

return CommonOptions.Run(WorkbenchCommand.Make(), args);
