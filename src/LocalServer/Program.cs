// Exit code 0 tells whatever started the process that it succeeded.
return 0;
