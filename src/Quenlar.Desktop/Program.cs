/*
 * Runs the game's command with the given arguments and returns its exit code.
 */
using Quenlar.Desktop;

return CommonOptions.Run(GameCommand.Make(), args);
