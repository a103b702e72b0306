global using Lanternfall.Engine.Drawing.Output;
global using Lanternfall.Engine.Drawing.Text;
