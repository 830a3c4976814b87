/*
 * Passes the command-line arguments to WandererApp.Run, whose result becomes the exit code.
 */
using Wanderer;

return WandererApp.Run(args);
