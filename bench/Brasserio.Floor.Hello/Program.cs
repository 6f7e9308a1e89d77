// Prints one line and exits, the least a console program does.
Console.WriteLine("floor: hello");
