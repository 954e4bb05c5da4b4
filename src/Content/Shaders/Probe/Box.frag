// Nothing is written: the colour is masked off, and only the samples that pass the depth test are counted.
out vec4 pixel;

void main() {
    pixel = vec4(0.0);
}
