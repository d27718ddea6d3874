// Particles, billboards, trails and shadows. Their vertices are in the world already; glow makes one add its light.
PASSED vec4 tint;
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    gl_Position = project(position);
    tint = vec4(color.rgb, 1.0 - glossAndGlow.y) * color.a * (1.0 - fogAt(length(EYE - position)));
    place = uv;
}
#else
void main() { result = texture(picture, place) * tint; }
#endif
