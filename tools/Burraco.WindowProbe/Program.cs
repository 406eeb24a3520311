/*
 * Runs the probe game and returns its result as exit code.
 */
using Burraco.Desktop;
using Burraco.WindowProbe;

return DesktopApp.Run(args, _ => new ProbeGame());
