using Glowtown.Content;

using var runtime = new Runtime(new Host(), GlowtownContent.CreateCatalog());
runtime.Start();
