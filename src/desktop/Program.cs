/*
 * Attaches the terminal before parsing, since usage errors are written to it.
 */
using Findgrid;

Terminal.Attach();
return CommandLine.Run(args, Launcher.Play);
