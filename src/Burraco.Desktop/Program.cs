/*
 * Runs BurracoApp in a window and returns its exit code.
 */
using Burraco.Client;
using Burraco.Desktop;

return DesktopApp.Run(args, options => new BurracoApp(options));
