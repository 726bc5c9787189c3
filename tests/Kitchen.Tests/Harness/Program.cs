// The test runner never calls this: it is where the worker process of an isolated test begins.
return Worker.Serve(args) ?? 0;
