// A grid over the whole picture at the far plane, coloured at its vertices.
PASSED vec3 sky;

#ifdef VERTEX
uniform vec4 item[3];

void main()
{
    gl_Position = vec4(position.xy, 1.0, 1.0);
    sky = skyTowards(normalize(item[0].xyz * position.x + item[1].xyz * position.y + item[2].xyz));
}
#else
void main() { result = vec4(sky, 1.0); }
#endif
