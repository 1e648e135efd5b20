/*
 * Starts the desktop game and passes its result on as the exit code.
 */
using Glowtown.Content;
using Glowtown.Desktop;

return DesktopGame.Run(GlowtownContent.CreateCatalog);
